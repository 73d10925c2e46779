/*
 * Runs the screen from its opening line to the start of the level. OnStart wires the answer
 * buttons and starts Greet, which types the first line; PlayerSelected leads into
 * SwitchFromPlayerSelectView, which starts the level load but holds back its activation.
 * EndSequence clears the screen and flies the camera to the computer, and its Turnoff routine
 * blackens the picture and releases the load kept in levelLoading.
 */
namespace Boxwick.Game.Frontend.Select;

/// <summary>A typed dialogue in a 3D room that settles the token, and then starts the Future player's first level.</summary>
public sealed partial class PlayerSelectManager : Component
{
    private const float DipSeconds = 0.5f;
    private const float FirstFlightSeconds = 3;
    private const float LastFlightSeconds = 2;
    private const float FadeSeconds = 1;

    public required SpriteVisual nelkaReveal;
    public required SpriteVisual nelka;
    public required List<CameraNode> cameraPositions;
    public required CameraNode ComputerNode;
    public required UiImage playerSelectImage;
    public required List<Label> playerTexts;
    public required UiButton playerSelectButton;
    public required Label startText;

    private SceneLoad? levelLoading;

    public bool completed { get; private set; }

    /// <param name="futurePlayer">Makes no difference: this screen starts only the Future's side.</param>
    public void PlayerSelected(int futurePlayer)
    {
        if (canContinue)
            Run(SwitchFromPlayerSelectView());
    }

    public void EndSequence()
    {
        Run(FadeAlpha(nelka, from: 1, to: 0, FadeSeconds));
        WithdrawAnswers();
        Run(FadeAlpha(infoText, from: 1, to: 0, TextFadeSeconds));
        InteractionManager.instance.SetInteractionMode(E_InteractionMode.Interacting, false);
        CameraManager3D.instance.CanZoomOut = true;
        FlyTo(ComputerNode);
        Run(Turnoff());
        // Set at once, while the flight and the fade to black still have about three seconds to
        // run.
        completed = true;
    }

    public static IEnumerable<Wait> TurnOffLight(Light spotLight)
    {
        // The light starts from 10 whatever its intensity was; halfway, after 2.5 seconds, it is
        // at 5.
        yield return Wait.Over(seconds: 5, share => spotLight.Intensity = Maths.Blend(10, 0, share));
    }

    protected override void OnStart()
    {
        // The handlers read the fields at the click, so a new line can change its steps without
        // subscribing again.
        continueButton.Clicked += () => Answer(onContinue);
        yesButton.Clicked += () => Answer(onYes);
        noButton.Clicked += () => Answer(onNo);
        WithdrawAnswers();
        Run(Greet());
    }

    private static void FlyTo(CameraNode node) => CameraManager.instance.SetCameraNode(node);

    private static IEnumerable<Wait> FadeAlpha(Visual visual, float from, float to, float seconds)
    {
        // The whole colour is set to white with the new alpha, so a tint on the visual is lost.
        yield return Wait.Over(seconds, share => visual.Color = Color.White.WithAlpha(Maths.Blend(from, to, share)));
    }

    private IEnumerable<Wait> Greet()
    {
        yield return Wait.Seconds(DipSeconds);
        FadeImage.instance.Lift(FadeSeconds);
        yield return Wait.For(TypeText(localisedStrings[0]));
    }

    private IEnumerable<Wait> SwitchFromPlayerSelectView()
    {
        // canContinue stays true here, so the button goes before the dip, in which it could
        // otherwise be pressed again.
        playerSelectButton.Entity.Active = false;
        FadeImage.instance.Fade(1, DipSeconds);
        yield return Wait.Seconds(DipSeconds);

        levelLoading = Stage.LoadInBackground(SceneIds.FutureLevel1Index);
        levelLoading.AllowActivation = false;
        startText.Entity.Active = playerSelectImage.Entity.Active = false;
        playerTexts.ForEach(text => text.Entity.Active = false);
        infoText.VisibleCharacters = 0;
        // The flight takes place behind black; the picture returns only after FirstFlightSeconds.
        FlyTo(cameraPositions[1]);
        yield return Wait.Seconds(FirstFlightSeconds);

        FadeImage.instance.Lift(DipSeconds);
        yield return Wait.Seconds(DipSeconds);
        Say(1, then: LoadNelkaImage);
    }

    private IEnumerable<Wait> Turnoff()
    {
        yield return Wait.Seconds(LastFlightSeconds);
        // Aiming past opaque leaves the screen black for the second half.
        FadeImage.instance.Fade(2, FadeSeconds);
        yield return Wait.Seconds(FadeSeconds);
        levelLoading?.AllowActivation = true;
    }
}
