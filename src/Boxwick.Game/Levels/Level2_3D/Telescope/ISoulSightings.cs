namespace Boxwick.Game.Levels.Level2_3D.Telescope;

/// <summary>What the corrupted soul does where the telescope may catch it: its short walks about the room and its fading.</summary>
public interface ISoulSightings
{
    void ClimbDownCoffin();

    void WalkChessToClock();

    void FadeOutCS();

    void FadeInCS();

    void CloseWalkBy();
}
