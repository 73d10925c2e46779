/*
 * Holds the terminal's small visual loops as routines that set a style, colour or sprite and then
 * wait. Underline owns the cursor: it keeps the running loop in underLineRoutine and the marked
 * text in Cursor, and changes both together. flashUnderline and BlinkGreen run until they are
 * stopped, while flashRed, ShowFrames and ShowStatic end by themselves.
 */
namespace Boxwick.Game.Levels.Level1_3D.Terminal;

// The cursor, and the other small loops that draw the eye.
public sealed partial class ComputerPuzzle
{
    private const float UnderlineSeconds = 0.4f;
    private const float RedFlashSeconds = 0.2f;
    private const float BlinkSeconds = 0.5f;

    public required Sprite[] staticImages;

    private Routine? underLineRoutine;

    /// <summary>The digit, letter, answer or menu entry that is selected.</summary>
    public Label? Cursor { get; private set; }

    private static IEnumerable<Wait> flashUnderline(Label text)
    {
        while (true)
        {
            text.Style = TextStyle.Bold | TextStyle.Underline;
            yield return Wait.Seconds(UnderlineSeconds);
            text.Style = TextStyle.Bold;
            yield return Wait.Seconds(UnderlineSeconds);
        }
    }

    /// <summary>
    /// Red, white, red at 0.2 seconds each, then white for good: 0.6 seconds in all.
    /// </summary>
    private static IEnumerable<Wait> flashRed(Label text)
    {
        for (var flash = 0; flash < 3; flash++)
        {
            text.Color = flash % 2 == 0 ? Phosphor.Red : Color.White;
            yield return Wait.Seconds(RedFlashSeconds);
        }
        text.Color = Color.White;
    }

    /// <summary>
    /// The entry and its icon change together. If it is stopped in the green half, both stay green
    /// until something else colours them.
    /// </summary>
    private static IEnumerable<Wait> BlinkGreen(Label entry)
    {
        while (true)
        {
            entry.Color = IconOf(entry).Color = Phosphor.Green;
            yield return Wait.Seconds(BlinkSeconds);
            entry.Color = IconOf(entry).Color = Color.White;
            yield return Wait.Seconds(BlinkSeconds);
        }
    }

    private static IEnumerable<Wait> ShowFrames(SpriteVisual picture, IEnumerable<Sprite> frames, float secondsEach)
    {
        foreach (var frame in frames)
        {
            picture.Sprite = frame;
            yield return Wait.Seconds(secondsEach);
        }
    }

    /// <summary>Moves the cursor; only one text has it at a time.</summary>
    private void Underline(Label text)
    {
        underLineRoutine?.Stop();
        // The loop may have been stopped while the line was showing, so the old text is set back
        // to plain bold.
        Cursor?.Style = TextStyle.Bold;
        Cursor = text;
        underLineRoutine = Run(flashUnderline(text));
    }

    private IEnumerable<Wait> ShowStatic(Sprite? sprite, SpriteVisual painting)
    {
        // The frame time is read once, so each picture stays for about two frames at the present
        // rate: some 0.033 seconds at 60 frames a second.
        yield return Wait.For(ShowFrames(painting, staticImages, 2 * Clock.Delta));
        painting.Sprite = sprite;
    }
}
