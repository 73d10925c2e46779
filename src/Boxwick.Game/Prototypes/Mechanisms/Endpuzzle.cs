namespace Boxwick.Game.Prototypes.Mechanisms;

/// <summary>
/// Four dials that show a pattern for each stage, nine buttons and five markers. Five buttons pressed in a fixed order light the
/// markers one by one; a wrong press starts the run over. Once solved, leaving the view zooms out and fades the screen to black.
/// Nothing is saved: every load starts at stage 0.
/// </summary>
public sealed class Endpuzzle : PuzzleBase
{
    public const int Buttons = 9;
    private const float Ease = 12;

    public required Entity firstRotate;
    public required Entity secondRotate;
    public required Entity thirdRotate;
    public required Entity fourthRotate;
    public List<Visual> correct = [];

    public int[] sequence = [4, 1, 5, 6, 0];
    public int[] sequence1 = [0, 1, 2, 1];
    public int[] sequence2 = [2, 0, 1, 0];
    public int[] sequence3 = [0, 1, 2, 2];
    public int[] sequence4 = [0, 1, 0, 2];
    public int[] sequence5 = [2, 2, 1, 0];
    public int[] sequence6 = [0, 1, 0, 2];
    public List<int[]> sequences = [];

    public int currentIndex;
    public float targetRotation1, targetRotation2, targetRotation3, targetRotation4;
    public float currentRotation1, currentRotation2, currentRotation3, currentRotation4;
    public bool isDone;

    /// <summary>The angle of a dial's position code; any other code leaves the dial where it was aimed.</summary>
    public static float? AngleOf(int code) => code switch
    {
        0 => 60,
        1 => 0,
        2 => 120,
        _ => null,
    };

    public void SetSequence(int index)
    {
        var pattern = sequences[index];
        targetRotation1 = AngleOf(pattern[0]) ?? targetRotation1;
        targetRotation2 = AngleOf(pattern[1]) ?? targetRotation2;
        targetRotation3 = AngleOf(pattern[2]) ?? targetRotation3;
        targetRotation4 = AngleOf(pattern[3]) ?? targetRotation4;
        for (var marker = 0; marker < sequence.Length; marker++)
            correct[marker].Enabled = marker < currentIndex;
    }

    public override void InteractableCompleted(bool isFinished, InteractableBase interactable)
    {
        base.InteractableCompleted(isFinished, interactable);
        var index = interactables.IndexOf(interactable);
        if (index >= Buttons)
            return;
        if (currentIndex < sequence.Length && index == sequence[currentIndex])
        {
            currentIndex++;
            if (currentIndex == sequence.Length && !isDone)
            {
                isDone = true;
                CameraManager3D.instance.currentNode?.onNodeSelected += ZoomedOut;
            }
            SetSequence(currentIndex);
            return;
        }
        currentIndex = 0;
        SetSequence(0);
    }

    public void ZoomedOut(bool selected, CameraNode node)
    {
        node.onNodeSelected -= ZoomedOut;
        if (!selected)
            Run(OpenDoor());
    }

    public IEnumerable<Wait> OpenDoor()
    {
        CameraManager3D.instance.MoveToBaseNode(false);
        FadeImage.instance.Fade(1, 2, true);
        yield return Wait.Frame;
    }

    protected override void OnStart()
    {
        base.OnStart();
        sequences.AddRange([sequence1, sequence2, sequence3, sequence4, sequence5, sequence6]);
        SetSequence(currentIndex);
    }

    protected override void OnFrame()
    {
        var step = Clock.Delta * Ease;
        currentRotation1 += (targetRotation1 - currentRotation1) * step;
        currentRotation2 += (targetRotation2 - currentRotation2) * step;
        currentRotation3 += (targetRotation3 - currentRotation3) * step;
        currentRotation4 += (targetRotation4 - currentRotation4) * step;
        firstRotate.LocalEuler = new Vector3(0, 0, currentRotation1);
        secondRotate.LocalEuler = new Vector3(0, 0, currentRotation2);
        thirdRotate.LocalEuler = new Vector3(0, 0, currentRotation3);
        fourthRotate.LocalEuler = new Vector3(0, 0, currentRotation4);
    }
}
