using System.Globalization;

namespace Boxwick.Game.Devtools.Tools;

/// <summary>The digits 0 to 3 choose a number and Q takes a picture of the screen under it, named after the scene and the screen's size.</summary>
public sealed class ScreenshotMaker : Component
{
    public const string Folder = "Store_Screenshots";

    private static readonly Key[] Digits = [Key.Digit0, Key.Digit1, Key.Digit2, Key.Digit3];

    public int screenNumber;

    /// <summary>Relative to the data folder. The same number at the same size gives the same name.</summary>
    public string NextFileName => string.Create(
        CultureInfo.InvariantCulture,
        $"{Folder}/Shot-{Entity.Scene.Name}-{Screen.Width}x{Screen.Height}-{screenNumber}.png");

    protected override void OnFrame()
    {
        // While a scene loads beside another, only the active one's keys count.
        if (Entity.Scene != Stage.Active)
            return;
        for (var digit = 0; digit < Digits.Length; digit++)
        {
            if (Keyboard.WasPressed(Digits[digit]))
                screenNumber = digit;
        }
        if (Keyboard.WasPressed(Key.Q))
            ScreenCapture.Request(NextFileName);
    }
}
