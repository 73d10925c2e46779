namespace Boxwick.Game.Levels.Level2_2D.Bench;

/// <summary>
/// The water fountain. A whole turn of the handle lets the water run, and a glass held under it comes back full. Leaving the fountain
/// shuts the water off again; nothing of it is saved.
/// </summary>
public sealed class WaterFountainPuzzle : PuzzleBase
{
    private const float Tremble = 0.01f, TrembleShortest = 0.03f, TrembleLongest = 0.05f;

    /// <summary>The running water, which takes the empty glass.</summary>
    public required Entity water;
    public required PickUpInteractable waterGlass;
    public required Camera2DView myView;

    /// <summary>On the first child's source, which also carries the running water's loop.</summary>
    public required AudioEvent faucet;
    public required AudioEvent faucetClose;

    private Vector3 startPos;

    private WaterValveInteractable Handle => (WaterValveInteractable)interactables[0];

    private PlaceInteractable Stream => water.Require<PlaceInteractable>();

    private SoundSource? RunningSound => Entity.Children.FirstOrDefault()?.Get<SoundSource>();

    public override void InteractableCompleted(bool isFinished, InteractableBase interactable)
    {
        base.InteractableCompleted(isFinished, interactable);
        if (interactable is WaterValveInteractable)
        {
            water.Active = true;
            EnableAndHear(Stream);
            if (RunningSound is { } source)
            {
                source.Loop = true;
                faucet.Play(source, 0);
            }
        }
        else if (interactable is PlaceInteractable)
        {
            waterGlass.PickUp();
        }
    }

    /// <summary>Whenever the player leaves the fountain, its water stops and the handle goes back to closed.</summary>
    public void CheckWaterView(Camera2DView view)
    {
        if (view == myView)
            return;
        if (RunningSound is { IsPlaying: true, Loop: true } source)
        {
            source.Loop = false;
            faucetClose.Play(source, 0);
        }
        water.Active = false;
        Stream.onInteractableComplete -= InteractableCompleted;
        Stream.Enabled = false;
        Handle.Close();
    }

    protected override void OnStart()
    {
        base.OnStart();
        startPos = water.LocalPosition;
        Run(MoveWater());
        CameraManager2D.instance.onViewChanged += CheckWaterView;
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        CameraManager2D.IfPresent?.onViewChanged -= CheckWaterView;
    }

    private IEnumerable<Wait> MoveWater()
    {
        while (true)
        {
            if (startPos != Vector3.Zero)
            {
                var shake = Dice.InCircle() * Tremble;
                water.LocalPosition = startPos + new Vector3(shake.X, shake.Y, 0);
            }
            yield return Wait.Between(TrembleShortest, TrembleLongest);
        }
    }
}
