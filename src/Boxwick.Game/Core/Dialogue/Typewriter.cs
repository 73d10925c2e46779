/*
 * Type is a routine that the caller must step frame by frame; it counts letters up from zero and
 * ends through ShowAll.
 */
namespace Boxwick.Game.Core.Dialogue;

/// <summary>Shows a label's text letter by letter, at most one letter a frame.</summary>
public static class Typewriter
{
    public static IEnumerable<Wait> Type(Label label, float lettersPerSecond)
    {
        var interval = 1 / lettersPerSecond;
        label.VisibleCharacters = 0;
        for (var timer = 0f; label.VisibleCharacters < label.CharacterCount; timer += Clock.Delta)
        {
            if (timer > interval)
            {
                // The remainder carries over: at 20 letters a second, a timer of 0.06 leaves 0.01.
                timer -= interval;
                label.VisibleCharacters++;
            }
            yield return Wait.Frame;
        }
        ShowAll(label);
    }

    public static void ShowAll(Label label) => label.VisibleCharacters = int.MaxValue;
}
