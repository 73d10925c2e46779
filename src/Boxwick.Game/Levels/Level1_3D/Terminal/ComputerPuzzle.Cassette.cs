/*
 * Asks for the last year and hands over the cassette when it is right. ShowLastPuzzle puts up
 * fresh digits, EnterLastYear judges them, and CasseteEject plays the blood frames before the
 * cassette can be taken. CassetteTaken then sends the drawer back and announces the next step.
 */
namespace Boxwick.Game.Levels.Level1_3D.Terminal;

// Chapter 8: the year on the sender's paper, and the cassette that it unseals.
public sealed partial class ComputerPuzzle
{
    public const string DrawerState = "ShowCassette";
    public const string DrawerSpeed = "Speed";

    private const int PaperYear = 1984;
    private const float BloodFrameSeconds = 0.3125f;

    /// <summary>Has a sound source of its own.</summary>
    public required AnimationMachine cassetteAnimator;
    public required PickUpInteractable cassette;
    public required Sprite[] bloodAnimation, bloodAnimationAlt;
    public required AudioEvent casseteEject, cassetteUnfold, cutsceneBlood;

    private SoundSource DrawerAudio => cassetteAnimator.Entity.Require<SoundSource>();

    private IEnumerable<Wait> ShowLastPuzzle()
    {
        StopTankPreview();
        // The year and the selected digit are shared with the first year question, so both are
        // reset before the digits are shown.
        year = StartYear;
        UpdateYear();
        MenuPanel.Active = false;
        HideHints();
        yield return ShowText(TerminalMessage.LastYearQuestion, XtoReturnAndEnter, shortenText: true);
        // Set only after the text's wait, so the keys don't change or enter a year before then.
        currentProgress = TerminalScreen.LastYear;
        currentYearIndex = 0;
        ShowYear();
        ShowTitle(8);
    }

    private void EnterLastYear()
    {
        // A wrong year flashes and stays on the LastYear screen, where it can be changed and
        // entered again.
        if (!Judge(year == PaperYear, yearTexts))
            return;
        ReachStep(TerminalStep.Unsealed);
        // Waiting has no case in PressedEnter's switch, so another ENTER can't eject the cassette
        // twice.
        GoOn(TerminalScreen.Waiting, CasseteEject());
    }

    private IEnumerable<Wait> CasseteEject()
    {
        AchievementManager.IfPresent?.Level13DAchievement2();
        Glitch(Phosphor.RedGlitch, 3.5f);
        SetShown(yearTexts, false);
        ClearScreen();
        tobrelImage.Enabled = tobrelMask.Enabled = true;
        casseteEject.Play(DrawerAudio, 0);
        yield return Wait.For(ShowTobrel());

        OfferCassette();
        yield return Wait.Seconds(1);
        tobrelImage.Enabled = tobrelMask.Enabled = false;
        CloseTeethHatch();
        Announce(TerminalStep.Unsealed, TerminalMessage.TakeTheCassette);
    }

    private IEnumerable<Wait> ShowTobrel()
    {
        cutsceneBlood.Play(sceneAudio, 0);
        yield return Wait.For(ShowFrames(tobrelImage, GameTokenManager.Choose(bloodAnimation, bloodAnimationAlt), BloodFrameSeconds));
    }

    private void OfferCassette()
    {
        cassetteAnimator.Enabled = true;
        EnableAndHear(cassette);
    }

    private void CassetteTaken()
    {
        cassetteUnfold.Play(DrawerAudio, 0);
        // Picking the cassette up has stopped the drawer.
        cassetteAnimator.Enabled = true;
        cassetteAnimator.SetFloat(DrawerSpeed, -1);
        // With the speed at -1 the state runs backwards from where the drawer stood. A time of 0.4
        // is kept, while 1.7 is cut to 1, the end of the state.
        cassetteAnimator.Play(DrawerState, MathF.Min(cassetteAnimator.NormalisedTime, 1));
        Announce(TerminalStep.CassetteTaken, TerminalMessage.PlayTheCassette);
    }
}
