/*
 * Holds a 3D scene behind a black image, with the camera manager off, until a start sequence calls
 * Reveal. OnFrame runs StartSequence itself when startOnTap is set; StartSequenceEnd and
 * EndSequence are steps for a caller to run. OnStart finds cameraManager, so a Reveal before it
 * would switch nothing on.
 */
namespace Boxwick.Game.Services.Scenes;

/// <summary>A black title screen over a 3D scene, lifted by the first press. Its image's first child holds the texts.</summary>
public sealed class FadeOnStart : Singleton<FadeOnStart>
{
    private const float TitleSeconds = 1.2f;
    private const float TitleGoesSeconds = 0.2f;
    private const float RevealSeconds = 1;
    private const float EndingDelaySeconds = 0.6f;
    private const float EndingFadeSeconds = 0.4f;
    private const float EndingDarkSeconds = 0.8f;
    private const float RestingView = 60;
    private const float NarrowestView = 16;
    private const float NarrowingPerSecond = 82.5f;

    public bool startOnTap = true;

    private CameraManager3D? cameraManager;
    private bool hasStarted;

    // The camera manager has to have started before it is switched off.
    public override int Rank => Ranks.Puzzles;

    private UiImage Image => Entity.Require<UiImage>();

    public IEnumerable<Wait> StartSequence()
    {
        Reveal();
        Entity.AllInChildren<Label>().ForEach(label => label.CrossFadeAlpha(0, TitleGoesSeconds));
        yield return Wait.Seconds(RevealSeconds);
    }

    public IEnumerable<Wait> StartSequenceEnd()
    {
        // The wait comes first here, so the reveal starts a second late, and the texts are left as
        // they are.
        yield return Wait.Seconds(RevealSeconds);
        Reveal();
    }

    /// <summary>Rushes into the dark and loads the outro.</summary>
    public IEnumerable<Wait> EndSequence()
    {
        yield return Wait.Seconds(EndingDelaySeconds);
        Entity.InParents<UiCanvas>()?.Enabled = true;
        Image.CrossFadeAlpha(1, EndingFadeSeconds);
        // Going from 60 to 16 at 82.5 a second takes about 0.53 seconds, so the 0.4-second fade to
        // black ends before the narrowing does.
        for (var view = RestingView; view > NarrowestView; view -= NarrowingPerSecond * Clock.Delta)
        {
            Camera.Main?.FieldOfView = view;
            yield return Wait.Frame;
        }
        yield return Wait.Seconds(EndingDarkSeconds);
        // Put back only after the dark wait, so that the jump in view falls behind the black
        // image.
        Camera.Main?.FieldOfView = RestingView;
        Stage.Load(SceneIds.OutroIndex);
    }

    protected override void OnStart()
    {
        Image.Color = Color.Black;
        cameraManager = CameraManager3D.IfPresent;
        cameraManager?.Enabled = false;
        Entity.Children[0].AllInChildren<Label>().ForEach(label => label.CrossFadeFromClear(1, TitleSeconds));
    }

    protected override void OnFrame()
    {
        // IsDown can hold over many frames; hasStarted lets only the first of them start the
        // sequence.
        if (!Pointer.IsDown || !startOnTap || hasStarted)
            return;
        hasStarted = true;
        Run(StartSequence());
    }

    private void Reveal()
    {
        // The fade takes a second, but the camera manager is back on at once.
        Image.CrossFadeAlpha(0, RevealSeconds);
        cameraManager?.Enabled = true;
    }
}
