using Boxwick.Game.Levels.Level2_3D.Printer;

namespace Boxwick.Game.Levels.Level2_3D.Characters;

/// <summary>
/// The insect that leads the Past round the cabinet, a bee or a butterfly by the token. Its movement animation carries it from stop to
/// stop ("Move1" to "Move6", "MoveToLensDoor", "BeeEnd"), and its clips call the events below as it takes off and lands. A tap while it
/// rests sends it on; at the window a tap makes it glow and burst into light, which opens the window.
/// </summary>
public sealed class BeeAnimations : InteractableBase, Room.IHatchPassenger
{
    private const int CompartmentStop = 6;
    private const float SeenCosine = 0.7f;
    private static readonly Color Flare = new(1.6f, 1.07f, 0.05f);
    private static readonly string[] Moves = ["Move1", "Move2", "Move3", "Move4", "Move5", "Move6", "Move6_Butterfly", "MoveToLensDoor"];

    public required AnimationMachine beeMovementAnimator, beeAnimator, butterflyAnimator;
    public required MeshVisual beeModel, butterflyModel;
    public required IReadOnlyList<MeshVisual> butterflyWings;

    /// <summary>The body that glows, and the wings and body of the butterfly, which glow too.</summary>
    public required Material beeBody, butterflyWingMaterial, butterflyBodyMaterial;

    /// <summary>Its soft shadow, which shrinks away as it glows.</summary>
    public required Entity shadow;

    /// <summary>The light that flares where it bursts.</summary>
    public required SpriteVisual finalBeeLightUp;

    public required ParticleVisual emberFX;

    public required AudioEvent beeSound, butterflySound, beeSoundStartGlowing, butterflySoundStartGlowing, beeSoundGlowing, butterflySoundGlowing;

    /// <summary>The crown compartment, which may be turned shut on the insect once it has settled inside.</summary>
    public InteractableBase? beeHatch;

    public int currentAnim = 1;
    /// <summary>A while after it lands on the window, a ring on it until it is tapped: a player searched the cabinet for it meanwhile.</summary>
    public const string GlassHint = "InsectAtTheGlass";

    public const float GlassHintDelay = 20;

    public bool beeAtStainedGlas, beeAtStainedGlasComplete, beeIsAtEnd, isButterfly;

    private SoundSource flight = null!, glow = null!;

    /// <summary>The insect has settled inside the crown compartment, which can now be turned back with it inside.</summary>
    public event Action? HatchArmed;

    // The hatch carries it off on its second source, the one that glows, and holds its flights still meanwhile.
    SoundSource? Room.IHatchPassenger.CarrySource => glow;

    AnimationMachine? Room.IHatchPassenger.Flight => beeMovementAnimator;

    /// <summary>A tap at the window has begun the ending: the window plays its music and the corrupted soul's gradient fades in.</summary>
    public event Action? EndStarted;

    /// <summary>The insect has burst into light: the corrupted soul goes to its first table and the window opens.</summary>
    public event Action? Dissolved;

    private static PrinterCodeBehaviour? Hub => Sole<PrinterCodeBehaviour>.IfPresent;

    private HitShape? Collider => Entity.Get<HitShape>();

    /// <summary>While it rests it answers a tap from the overview too, where a tap on anything else turns the camera.</summary>
    public override PressRole Role => canBeInteractedWith ? PressRole.AlwaysInReach : base.Role;

    /// <summary>
    /// A tap sends it on only from close by. From the overview, where it is a speck, a tap on it takes the camera to the nearest view
    /// that holds it, and the next tap there sends it on.
    /// </summary>
    public override void Interact(Vector2 position)
    {
        base.Interact(position);
        if (!canBeInteractedWith || CameraManager3D.IfPresent is not { } camera)
            return;
        if (!camera.IsAtBaseNode)
            ClickBee();
        else if (camera.CanMove() && NearestViewOfIt() is { } node)
            camera.SetCameraNode(node);
    }

    /// <summary>
    /// Of the open views one step from the overview, the nearest from which the insect is seen, within some forty-five degrees of where
    /// the camera looks there and with nothing in between.
    /// </summary>
    private CameraNode? NearestViewOfIt() =>
        Find.All<CameraNode>()
            .Where(node => node is { Enabled: true, IsBaseNode: false, IsZoomedNode: false, previousNode: null } && Sees(node))
            .MinBy(node => Vector3.Distance(node.RestPosition, Entity.Position));

    private bool Sees(CameraNode node)
    {
        var (toIt, look) = (Entity.Position - node.RestPosition, node.Entity.Position - node.RestPosition);
        if (toIt.Length() == 0 || look.Length() == 0 || Vector3.Dot(Vector3.Normalize(toIt), Vector3.Normalize(look)) < SeenCosine)
            return false;
        return Rays.Nearest(new Ray(node.RestPosition, Vector3.Normalize(toIt)), Layers.AllBut(CameraRaycast.NavigationLayer))?.Entity == Entity;
    }

    public void ClickBee()
    {
        canBeInteractedWith = false;
        Collider?.Enabled = false;
        if (beeAtStainedGlas)
        {
            TutorialManager.IfPresent?.DeactivateHint(GlassHint);
            if (!beeAtStainedGlasComplete)
                Run(EndPuzzleOpen());
            return;
        }
        currentAnim++;
        beeMovementAnimator.SetTrigger(currentAnim == CompartmentStop ? isButterfly ? "Move6_Butterfly" : "Move6" : $"Move{currentAnim}");
    }

    public void PlaySecondBeeAnimation()
    {
        beeMovementAnimator.Enabled = true;
        ShowModels(true);
        currentAnim = 4;
        beeMovementAnimator.SetTrigger("Move4");
    }

    public void TriggerBeeToLensDoor()
    {
        Entity.Active = true;
        beeMovementAnimator.Enabled = true;
        ShowModels(true);
        FadeFlight(0);
        beeMovementAnimator.SetTrigger("MoveToLensDoor");
    }

    /// <summary>Withdraws every other move that may still be pending, so that nothing keeps it from the window.</summary>
    public void TriggerBeeToEnd()
    {
        Entity.Active = true;
        beeMovementAnimator.Enabled = true;
        ShowModels(true);
        foreach (var move in Moves)
            beeMovementAnimator.ResetTrigger(move);
        beeMovementAnimator.SetTrigger("BeeEnd");
        beeAnimator.SetTrigger("startLensDoor");
        beeIsAtEnd = true;
    }

    /// <summary>Hides it where it is. If it was resting on the printer, the printer no longer counts on it.</summary>
    public void DisableBee()
    {
        FadeFlight(0);
        beeMovementAnimator.Enabled = false;
        Collider?.Enabled = false;
        shadow.Active = false;
        ShowModels(false);
        Hub?.BeeDeparted();
    }

    public void OnPrinter() => Hub?.BeeLanded();

    public void AwayFromPrinter() => Hub?.BeeDeparted();

    public void PlayLanding()
    {
        canBeInteractedWith = true;
        if (!beeIsAtEnd)
            Collider?.Enabled = true;
        FadeFlight(0);
        SetBools(("takeoff", false), ("fly", false), ("landing", true));
    }

    public void PlayFly()
    {
        FadeFlight(1);
        SetBools(("landing", false), ("takeoff", true), ("fly", true), ("flyinplace", false));
    }

    public void PlayWalk() => SetBools(("idle", false), ("walk", true));

    public void PlayFlyInPlace() => SetBools(("idle", false), ("takeoff", true), ("landing", false));

    public void PlayLandingStatic()
    {
        FadeFlight(0);
        if (currentAnim == CompartmentStop)
            Run(HatchEnableReverse());
        SetBools(("takeoff", false), ("fly", false), ("landing", true), ("landingstatic", true));
    }

    public void BeeLandedStainedGlass()
    {
        canBeInteractedWith = true;
        Collider?.Enabled = true;
        FadeFlight(0);
        beeAtStainedGlas = true;
        SetBools(("landingstatic", true));
        Run(TutorialManager.AskAfter(GlassHint, GlassHintDelay, () => !beeAtStainedGlasComplete));
    }

    protected override void OnStart()
    {
        base.OnStart();
        var sources = Entity.GetAll<SoundSource>();
        (flight, glow) = (sources[0], sources[2]);
        // Parked out of sight, it flies in silence until its first take-off.
        flight.Volume = 0;
        if (GameTokenManager.Current == GameTokenManager.Butterfly)
        {
            butterflySound.Play(flight, 0);
            SetButterfly();
        }
        else
            beeSound.Play(flight, 0);
        flight.Volume = 0;
    }

    private void SetButterfly()
    {
        beeAnimator.Entity.Active = false;
        butterflyAnimator.Entity.Active = true;
        beeAnimator = butterflyAnimator;
        isButterfly = true;
    }

    private void ShowModels(bool shown)
    {
        if (!isButterfly)
        {
            beeModel.Enabled = shown;
            return;
        }
        butterflyModel.Enabled = shown;
        foreach (var wing in butterflyWings)
            wing.Enabled = shown;
    }

    private void FadeFlight(float volume) => flight.FadeTo(volume, 0.5f);

    private void SetBools(params (string Name, bool Value)[] bools)
    {
        foreach (var (name, value) in bools)
            beeAnimator.SetBool(name, value);
    }

    private IEnumerable<Wait> HatchEnableReverse()
    {
        yield return Wait.Seconds(1.5f);
        HatchArmed?.Invoke();
    }

    private IEnumerable<Wait> EndPuzzleOpen()
    {
        if (beeAtStainedGlasComplete)
            yield break;
        beeAtStainedGlasComplete = true;
        EndStarted?.Invoke();
        CameraShake.IfPresent?.TraumaOverTime(0.5f, 0.2f, 5);
        yield return Wait.Seconds(0.1f);

        flight.Loop = false;
        (isButterfly ? butterflySoundGlowing : beeSoundGlowing).Play(glow, 0);
        glow.Volume = 0;
        glow.FadeTo(1, 0.75f);
        yield return Wait.For(GlowBee());

        (isButterfly ? butterflySoundStartGlowing : beeSoundStartGlowing).Play(flight, 0);
        yield return Wait.For(DissolveBee());

        glow.FadeTo(0, 0.1f);
        Dissolved?.Invoke();
        yield return Wait.Seconds(0.01f);
    }

    private IEnumerable<Wait> GlowBee()
    {
        var start = beeBody.Emission;
        beeBody.EmissionOn = butterflyWingMaterial.EmissionOn = butterflyBodyMaterial.EmissionOn = true;
        beeMovementAnimator.Enabled = false;
        var shadowScale = shadow.LocalScale;
        for (var t = 0f; t < 1; t += 0.8f * Clock.Delta)
        {
            beeBody.Emission = Color.Blend(start, Flare * 2.5f, t);
            shadow.LocalScale = shadowScale * (1 - MathF.Min(t, 1));
            if (isButterfly)
                butterflyWingMaterial.Emission = butterflyBodyMaterial.Emission = Color.Blend(Color.Black, Color.White * 2.5f, t);
            yield return Wait.Seconds(0.01f);
        }
    }

    private IEnumerable<Wait> DissolveBee()
    {
        if (FadeImage.IfPresent is { } fade)
            Run(fade.FlashWhite());
        beeAnimator.Entity.LocalScale = Vector3.Zero;
        CameraShake.IfPresent?.AddTrauma(2, reset: true);
        emberFX.Emit(30);
        finalBeeLightUp.Entity.Active = true;
        finalBeeLightUp.Color = Flare * 1.7f;
        finalBeeLightUp.Entity.LocalScale = new Vector3(0.08f);
        for (var flicker = 0; flicker < 10; flicker++)
        {
            finalBeeLightUp.Color = Flare * Dice.Between(1.5f, 1.7f);
            yield return Wait.Seconds(Dice.Between(0.1f, 0.3f));
        }
        finalBeeLightUp.Color = Flare * 1.7f;
        yield return Wait.Seconds(1);
    }
}
