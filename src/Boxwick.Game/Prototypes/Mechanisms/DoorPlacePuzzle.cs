namespace Boxwick.Game.Prototypes.Mechanisms;

/// <summary>
/// A door that plays a clip for every report, in the layer of the reporter's place in the list, and swings open when exactly three
/// of its interactables are finished. The door is the puzzle's own object and carries the animator.
/// </summary>
public sealed class DoorPlacePuzzle : PuzzleBase
{
    private const float Swing = -105;

    /// <summary>One per listed interactable: the text of each is cut at its first blank to name the state to play.</summary>
    public List<string> clips = [];
    public Curve curve = Curve.Smooth;

    public static string StateOf(string clip) => clip.Split(' ', 2)[0];

    public override void InteractableCompleted(bool isFinished, InteractableBase interactable)
    {
        base.InteractableCompleted(isFinished, interactable);
        var place = interactables.IndexOf(interactable);
        if (place >= 0 && place < clips.Count)
        {
            var state = StateOf(clips[place]);
            Entity.Get<AnimationMachine>()?.Play(state);
            Log.Info(state);
        }
        if (interactables.Count(part => part.GetIsFinished()) == 3)
            Run(OpenDoor());
    }

    private IEnumerable<Wait> OpenDoor()
    {
        yield return Wait.Seconds(2);
        for (var elapsed = 0f; elapsed < 2; elapsed += Clock.Delta)
        {
            Entity.LocalEuler = new Vector3(0, Swing * curve.At(elapsed * 0.5f), 0);
            yield return Wait.Frame;
        }
    }
}
