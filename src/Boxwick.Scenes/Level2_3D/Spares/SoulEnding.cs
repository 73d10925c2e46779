using Boxwick.Game.Levels.Level2_3D.Soul;
using Boxwick.Game.Levels.Level2_3D.Spares;

namespace Boxwick.Scenes.Level2_3D.Spares;

/// <summary>
/// An ending in which the corrupted soul takes the room: the camera is no longer the player's and drifts towards the wall, the soul
/// strikes it and sinks to a knee, the light turns cold and grainy, a white flash, the room lifts and tilts, and the wall gives way.
/// </summary>
internal sealed class SoulEnding
{
    public const float Seconds = 9;

    public SoulEnding(Rig3D rig, Entity room, BeamVisual beam, CrackedWall wall, CorruptedSoulAnims soul)
    {
        var flash = UiCanvas.On(new Entity("Soul's flash"), CanvasOrder.Fade - 1).AddImage("flash", At.Fill(), Color.White.WithAlpha(0));
        // On an entity of its own: an item taken from the room would stop a machine above it.
        var floating = new Entity("room-float").Animate(new StateGraph()
            .State("Still")
            .State("Floating", new Clip(6)
                .ShiftY(room, (0, 0), (6, 0.35f, Ease.InOutSine))
                .Turn(room, Vector3.UnitX, (0, 0), (6, 2.5f, Ease.InOutSine))
                .Turn(room, Vector3.UnitZ, (0, 0), (3, -1.5f, Ease.InOutSine), (6, 1, Ease.InOutSine)))
            .FromAnyOn(SoulEndAnimation.FloatRoom));
        Root = new Entity("soul-ending");
        Root.Add(new SoundSource());
        var ending = Root.Add(new SoulEndAnimation { cam = rig.Camera, volume = rig.Effects, beam = beam, flashImage = flash, roomAnim = floating });
        Play = Root.Animate(new Clip(Seconds)
            .At(0.1f, ending.StartShake)
            .ShiftZ(Root, (0.1f, 0), (Seconds, 0.35f, Ease.InOutSine))
            .At(0.2f, () => Root.Require<SoundSource>().PlayOneShot(Sounds.SoulGrowl.clips[2]))
            .At(1.5f, () =>
            {
                ending.HandImpact();
                soul.Kneel();
                wall.Root.Require<SoundSource>().PlayOneShot(Sounds.WoodCrack.clips[0]);
            })
            .At(2.4f, ending.ChangeSceneMood)
            .At(3, () =>
            {
                ending.Run(ending.VorrowSequence());
                ending.VorrowImpact();
                soul.FadeOutCS();
                Root.Require<SoundSource>().PlayOneShot(Sounds.SoulShriek.clips[0]);
            })
            .At(8.5f, wall.Ending.ShowCracks), enabled: false);
        Ending = ending;
    }

    public Entity Root { get; }

    /// <summary>Enabled, it plays.</summary>
    public AnimationMachine Play { get; }

    public SoulEndAnimation Ending { get; }
}
