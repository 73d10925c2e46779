namespace Boxwick.Game.Prototypes.Maze;

/// <summary>
/// Four pieces on the rails of a maze. A placed handle arms its turning part, the turn lets the pieces move, and four pieces home
/// open the doors, raise the platform and show what it carries. It keeps no step of its own.
/// </summary>
public sealed class MazeMovementPuzzle : PuzzleBase
{
    public const int Pieces = 4;
    private const float DoorTravel = 0.0282f;
    private const float PlatformRise = 0.05f;

    /// <summary>Entries may be empty. The pieces that count are those listed among the interactables.</summary>
    public RailSlideInteractableSettings?[] _interactableSettings = [];

    public AnimationMachine? animator;
    public required Entity leftdoor;
    public required Entity rightDoor;
    public required Entity platform;
    public required Entity pikcup;

    private bool slidersEnabled;
    private bool doorsOpening;

    /// <summary>The doors have begun to open.</summary>
    public bool IsOpened => doorsOpening;

    /// <summary>Lets the pieces move, once: called again it neither hears them twice nor takes them back to their starts.</summary>
    public void EnableSliders()
    {
        if (slidersEnabled)
            return;
        slidersEnabled = true;
        Log.Info($"{Entity.Name} enabled sliders");
        foreach (var settings in _interactableSettings.OfType<RailSlideInteractableSettings>())
        {
            settings.Interactable.Enabled = true;
            if (settings.EndNode is not null)
                Hear(settings.Interactable);
            settings.Interactable.EnableMovement(settings.StartNode, settings.EndNode);
        }
    }

    public override void InteractableCompleted(bool isFinished, InteractableBase interactable)
    {
        base.InteractableCompleted(isFinished, interactable);
        switch (interactable)
        {
            case PlaceInteractable:
                if (interactables.OfType<RotateInteractable>().FirstOrDefault() is { } handle)
                    Hear(handle);
                break;
            case RotateInteractable:
                EnableSliders();
                animator?.Enabled = true;
                break;
            default:
                // Each report that finds them home would carry the doors further; they open once.
                if (doorsOpening || FinishedPieces() != Pieces)
                    return;
                doorsOpening = true;
                Run(OpenDoor());
                pikcup.Active = true;
                break;
        }
    }

    protected override void OnStart()
    {
        base.OnStart();
        foreach (var settings in _interactableSettings.OfType<RailSlideInteractableSettings>())
            settings.Interactable.Enabled = false;
    }

    private int FinishedPieces() => interactables.OfType<RailSlideInteractable>().Count(piece => piece.GetIsFinished());

    private IEnumerable<Wait> OpenDoor()
    {
        var (right, left, lift) = (rightDoor.LocalPosition, leftdoor.LocalPosition, platform.LocalPosition);
        for (var t = 0f; t < 1; t += Clock.Delta)
        {
            rightDoor.LocalPosition = right - t * new Vector3(0, 0, DoorTravel);
            leftdoor.LocalPosition = left + t * new Vector3(0, 0, DoorTravel);
            yield return Wait.Frame;
        }
        for (var t = 0f; t < 1; t += Clock.Delta)
        {
            platform.LocalPosition = lift + t * new Vector3(0, PlatformRise, 0);
            yield return Wait.Frame;
        }
    }

    /// <summary>A piece of the maze, where it starts and, if it has one, where it is home.</summary>
    public sealed record RailSlideInteractableSettings(RailSlideInteractable _interactable, RailNode _startNode, RailNode? _endNode = null)
    {
        public RailSlideInteractable Interactable => _interactable;

        public RailNode StartNode => _startNode;

        public RailNode? EndNode => _endNode;
    }
}
