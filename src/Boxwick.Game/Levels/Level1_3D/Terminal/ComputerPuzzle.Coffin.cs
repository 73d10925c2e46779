/*
 * Shows a pattern on the coffin's lid, then takes four letters and opens the menu of doors. Both
 * halves use the Coffin screen, and hintShowing tells them apart: true while the lid is up, false
 * while letters are entered. ENTER goes from the lid to the letters and BACK returns to it.
 * ShowHint is a separate run of pictures.
 */
namespace Boxwick.Game.Levels.Level1_3D.Terminal;

// Chapter 5: the pattern on the coffin's lid, and the four letters from inside it.
public sealed partial class ComputerPuzzle
{
    private const string codeCharactersBee = "KZUW";
    private const string codeCharactersBut = "PXEJ";
    private const int FirstPatternPicture = 8;

    /// <summary>Has a sound source of its own.</summary>
    public required SpriteVisual coffinRenderer;

    /// <summary>Eight that close in on the lid, then the two of the bee's pattern.</summary>
    public required Sprite[] coffinImages;
    public required Sprite alternativeCoffin9Alt, alternativeCoffin10Alt;
    public required AudioEvent cutsceneCoffin, redLight;
    public required Term emergency, communicateAndEnter, XtoReturnAndEnter;

    /// <summary>Runs of pictures for <see cref="ShowHint"/>, which the script itself never asks for.</summary>
    public Sprite[][] hintImagesAll = [];
    public required SpriteVisual hintRenderer;
    public required Term loadingImages;

    /// <summary>
    /// At -1 ENTER shows no pictures; PressedEnter repeats a hint only for 0 or 1.
    /// </summary>
    private int hintIndex = -1;

    public IEnumerable<Wait> ShowHint(int index)
    {
        hintIndex = index;
        yield return ShowText(loadingImages.Text, PressEnter);
        yield return Wait.Seconds(1);
        SetScreenText("");
        hintRenderer.Enabled = true;
        foreach (var picture in hintImagesAll[index])
        {
            // Not waited for, so the pictures change every 1.3 seconds however long the static
            // takes. Only the closing static is waited for.
            Run(ShowStatic(picture, hintRenderer));
            yield return Wait.Seconds(1.3f);
        }
        yield return Wait.For(ShowStatic(null, hintRenderer));
    }

    private IEnumerable<Wait> ShowCoffinHint(bool firstTime)
    {
        ClearScreen();
        // Has to come before ShowCoffin is run, since the pattern blinks only while the step is
        // FirstFloppy.
        ReachStep(TerminalStep.FirstFloppy);
        ShowTitle(5);
        CodePanel.Active = false;
        if (firstTime)
        {
            cutsceneCoffin.Play(sceneAudio, 0);
            yield return ShowText(emergency.Text);
            yield return Wait.Seconds(ReadingSeconds);
            ClearScreen();
            coffinRenderer.Enabled = true;
            // Runs alongside, because the blinking goes on until the step changes and waiting for
            // it would hold back the prompt.
            Run(ShowCoffin());
            Glitch(Phosphor.GreenGlitch, 5.4f);
            yield return Wait.Seconds(5);
        }
        coffinRenderer.Enabled = hintShowing = true;
        currentProgress = TerminalScreen.Coffin;
        yield return ShowText("", communicateAndEnter);
    }

    private IEnumerable<Wait> ShowCoffin()
    {
        yield return Wait.For(ShowFrames(coffinRenderer, coffinImages[..FirstPatternPicture], BlinkSeconds));
        yield return Wait.For(BlinkCoffinPattern(beep: null));
    }

    private IEnumerable<Wait> ShowCoffinFast() => BlinkCoffinPattern(redLight);

    private IEnumerable<Wait> BlinkCoffinPattern(AudioEvent? beep)
    {
        var frames = GameTokenManager.Choose(coffinImages[FirstPatternPicture..], [alternativeCoffin9Alt, alternativeCoffin10Alt]);
        // The frames go round by remainder: with two of them, frame 5 shows index 1. A change of
        // step is noticed after the current blink.
        for (var frame = 0; CurrentPuzzleStep == TerminalStep.FirstFloppy; frame++)
        {
            coffinRenderer.Sprite = frames[frame % frames.Length];
            // The loop goes on while the letters are asked for, but the lid is hidden then and the
            // beep stays silent.
            if (coffinRenderer.Enabled)
                beep?.Play(coffinRenderer.Entity.Require<SoundSource>(), 0);
            yield return Wait.Seconds(BlinkSeconds);
        }
    }

    private IEnumerable<Wait> ShowCoffinSecurityQuestion()
    {
        coffinRenderer.Enabled = hintShowing = false;
        yield return ShowText(TerminalMessage.LettersQuestion, XtoReturnAndEnter, shortenText: true);
        CodePanel.Active = true;
        SelectLetter(0);
    }

    private void EnterLetters()
    {
        // Wrong letters flash and stay for another try. Right ones reach the door menu without
        // ticking off a door, hence settingDone is false.
        if (Judge(new string(codeCharacters) == GameTokenManager.Choose(codeCharactersBee, codeCharactersBut), codeTexts))
            Run(HintDone(settingDone: false));
    }
}
