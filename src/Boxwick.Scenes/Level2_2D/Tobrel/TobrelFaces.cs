using Boxwick.Game.Levels.Level2_2D.Tobrel;

namespace Boxwick.Scenes.Level2_2D.Tobrel;

/// <summary>Tobrel's eyes and his talking mouth, laid over his head wherever he is drawn.</summary>
internal static class TobrelFaces
{
    private const float MouthOpen = 3.2f, MouthSeconds = 0.32f, BreathSeconds = 4.6f;

    private static Sheet Art => Sheet.Load("cellar/tobrel");

    public static Sprite EyesOpen => Art.Frames("eyes")[0];

    public static Sprite EyesShut => Art.Frames("eyes")[1];

    /// <summary>He stands breathing, slowly rising and sinking by <paramref name="depth"/> units.</summary>
    public static void Breathe(Piece figure, float depth) => figure.Entity.Animate(new Clip(BreathSeconds)
        .ShiftY(figure, (0, 0), (BreathSeconds * 0.45f, depth, Ease.InOutSine), (BreathSeconds, 0, Ease.InOutSine))
        .Looping());

    /// <summary>
    /// Gives the place of his eyes their two pictures, drawn at <paramref name="scale"/> like the rest of him, and the mouth the state in
    /// which it opens and shuts once.
    /// </summary>
    public static (SpriteVisual Eyes, AnimationMachine Mouth) Dress(Piece eyes, Piece mouth, float scale)
    {
        eyes.Entity.LocalScale = new Vector3(scale, scale, 1);
        var look = eyes.Add(new SpriteVisual { Sprite = EyesOpen });
        var lips = mouth.Entity;
        var shut = lips.LocalScale;
        var talking = new Clip(MouthSeconds)
            .Scale(lips, (0, shut), (MouthSeconds / 2, shut with { Y = shut.Y * MouthOpen }, Ease.OutQuad), (MouthSeconds, shut, Ease.InQuad));
        return (look, lips.Animate(TobrelFace.MouthState, talking, enabled: false));
    }
}
