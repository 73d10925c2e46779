/*
 * Runs the insect's journey as a chain of taps and view changes, where a handled tap unhooks
 * itself and arms what follows. Activate sets the vent shaking; once it is open, a tap sends the
 * insect out, and from then on view changes, checked against count, carry it from wall to wall
 * until a tap on it shows the key. CurrentPuzzleStep holds the coarse progress, and count the
 * finer progress of the chase inside the Released step. The load steps rebuild a reached state
 * with the same helpers as live play, and test CurrentPuzzleStep to decide whether its live part
 * must start again.
 */
namespace Boxwick.Game.Levels.Level2_2D.Vermin;

/// <summary>
/// The insect of the flesh pull. The vent over the door rumbles until it is tapped or seen three times, and a second tap lets out the
/// token's bee or butterfly. Chased on by two mice, it crosses three walls, smashing the side table and felling the cabinet, and in the
/// last a tap sends it off and shows the square key. Its progress only goes forward, however often a wall is seen again.
/// </summary>
public sealed class ButterflyManager : PuzzleBase
{
    /// <summary>
    /// These number the load steps given to SetSteps in OnStart, so the values and that list must
    /// keep the same order.
    /// </summary>
    public const int Rumbling = 1, Released = 2, FlownOff = 3, KeyTaken = 4;
    public const float Shake = 0.08f, GrilleOpenAngle = -235, RestX = 8.76f, RestY = -6.93f, ChaseToX = 3.7f;
    public static readonly Vector3 MouseExit = new(13.78f, -8.52f, 0), FlightEnd = new(-4, -2, 0);
    private const int VisitsToOpen = 3;
    /// <summary>
    /// Ease.OutBounce first touches its end value at 1/2.75 of its time, so with 1.5 seconds the
    /// crash is heard about 0.55 seconds into the fall.
    /// </summary>
    private const float FallSeconds = 1.5f;

    /// <summary>The ring on the vent, at its own wall, while something stirs in it: for whoever cannot hear the rumble.</summary>
    public const string VentHint = "Vent";

    /// <summary>The ring under the fallen cabinet, at the lockers, from the insect's flight until the square key is taken.</summary>
    public const string KeyHint = "UnderCabinet";

    public required ButtonInteractable vent;
    public required Sprite ventBee, ventButterfly, ventDrop, emptyVent;
    public required AudioEvent ventSound, rumbleAudio, mouseSqueek, tableDestroyEvent, lockerFall;

    /// <summary>Where the rumble is heard; the first is the vent's own wall.</summary>
    public required List<Camera2DView> rumbleViews;
    public required SoundSource rumbleSource;
    public required Entity mouseBee;

    /// <summary>The insect in each of <see cref="views"/>: its butterfly as child 0, its bee as child 1.</summary>
    public required List<Entity> butterflies;
    public required List<Camera2DView> views;
    public required Curve curve;
    public required ButtonInteractable mouseClick0, mouseClick1;
    public required Entity oldTable, newTable, oldCabinet, newCabinet;
    public required ChangeCameraView2D drawer, locker, mouseInteractable;
    public required FurnitureInteractable chair;
    public required ButtonInteractable beeInteractable, butterflyInteractable;
    public required Entity beeSitting, beeFlyingAway, holderSittingButterfly, animatingButterfly, butterflyShadow;
    public required AnimationMachine blinkAnim;
    public required PickUpInteractable key;

    /// <summary>
    /// The chase runs 0 before it starts, 1 when the insect may enter the second wall, 2 when it
    /// may enter the third, and 4 once it is there or past it. No case in CheckButterflyView waits
    /// for 4, so nothing replays after that.
    /// </summary>
    private int count, ventSeenCount;
    private VisitHint? ventHint, keyHint;
    private bool tableDestroyed, firstTime = true, ventOpened;

    public static ButterflyManager? IfPresent => Sole<ButterflyManager>.IfPresent;

    /// <summary>
    /// The part that shakes and swings open must stay the vent's first child.
    /// </summary>
    private Entity Grille => vent.Entity.Children[0];

    private SpriteVisual GrilleVisual => Grille.Require<SpriteVisual>();

    public void Activate()
    {
        if (CurrentPuzzleStep >= Rumbling)
            return;
        // The step has to be reached before ArmVent, which offers the vent's ring only while the
        // step is Rumbling.
        ReachStep(Rumbling);
        Find.First<MouseManager>()?.TurnOffStationaryMouse();
        ArmVent();
        Run(ShakeVent());
    }

    public override void InteractableCompleted(bool isFinished, InteractableBase interactable)
    {
        base.InteractableCompleted(isFinished, interactable);
        if (interactable == key)
            ReachStep(KeyTaken);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Sole<ButterflyManager>.IfPresent = this;
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        ventHint?.Forget();
        keyHint?.Forget();
    }

    protected override void OnStart()
    {
        SetSteps(LoadStep1, LoadStep2, LoadStep3, LoadStep4);
        base.OnStart();
        var bee = GameTokenManager.Current == GameTokenManager.Bee;
        // The child switched off is the one not wanted: with the bee token that is child 0, the
        // butterfly, and otherwise child 1, the bee.
        foreach (var insect in butterflies)
            insect.Children[bee ? 0 : 1].Active = false;
        vent.Entity.Require<SpriteVisual>().Sprite = bee ? ventBee : ventButterfly;
    }

    private void ArmVent()
    {
        if (CurrentPuzzleStep == Rumbling)
        {
            ventHint = new VisitHint(VentHint, rumbleViews[0], () => CurrentPuzzleStep == Rumbling);
            ventHint.Offer(now: CameraManager2D.instance.GetCurrentView() == rumbleViews[0]);
        }
        mouseClick0.Entity.Active = true;
        vent.Enabled = true;
        vent.onInteractableComplete -= VentilatorTapped;
        vent.onInteractableComplete += VentilatorTapped;
    }

    /// <summary>
    /// Each shake is measured from the rest position, not from the last shake, so the grille cannot
    /// drift. The loop ends when OpenVent sets ventOpened, and the grille is then put back exactly
    /// at rest while it swings.
    /// </summary>
    private IEnumerable<Wait> ShakeVent()
    {
        var rest = Grille.LocalPosition;
        CameraManager2D.instance.onViewChanged += CheckRumbleView;
        // It stirs until it is opened: played once, its rumble was over while the player still read the desk's hands.
        rumbleSource.Loop = true;
        rumbleAudio.Play(rumbleSource, 0);
        // The rumble starts silent, and CheckRumbleView gives it a volume at the next change of
        // view.
        rumbleSource.Volume = 0;
        while (!ventOpened)
        {
            var shake = Dice.InCircle() * Shake;
            Grille.LocalPosition = rest + new Vector3(shake.X, shake.Y, 0);
            yield return Wait.Seconds(0.05f);
        }
        Grille.LocalPosition = rest;
    }

    /// <summary>
    /// The first change of view also sends the mouse on its way, whichever wall it leads to. The
    /// vent's own wall, index 0, has the full rumble and counts a visit, and the third visit opens
    /// the vent as a tap would. Other listed walls hear it faintly, and a view not in the list,
    /// index -1, leaves the volume alone.
    /// </summary>
    private void CheckRumbleView(Camera2DView view)
    {
        if (firstTime)
        {
            firstTime = false;
            mouseBee.Active = true;
            mouseBee.LocalMoveTo(MouseExit, 3);
        }
        var at = rumbleViews.IndexOf(view);
        if (at > 0)
            rumbleSource.Volume = 0.2f;
        else if (at == 0)
        {
            rumbleSource.Volume = 1;
            if (++ventSeenCount == VisitsToOpen)
                VentilatorTapped(false, vent);
        }
    }

    /// <summary>
    /// Neither argument is read, so the third visit can call this without a real tap. OpenVent
    /// turns the vent off, and it takes taps again only after a second, when they mean ReleaseBee.
    /// </summary>
    private void VentilatorTapped(bool clicked, InteractableBase tapped)
    {
        OpenVent(sound: true);
        RunAfter(1, () =>
        {
            vent.Enabled = true;
            vent.onInteractableComplete -= ReleaseBee;
            vent.onInteractableComplete += ReleaseBee;
        });
    }

    /// <summary>
    /// Shared by live play and LoadStep2, which passes false to restore the open vent without its
    /// noise. Removing a handler that was never added does nothing, so it does not matter whether
    /// ShakeVent ran first.
    /// </summary>
    private void OpenVent(bool sound)
    {
        rumbleSource.Stop();
        CameraManager2D.instance.onViewChanged -= CheckRumbleView;
        GrilleVisual.Sprite = ventDrop;
        if (sound)
            ventSound.Play(vent.Entity.Require<SoundSource>(), 0);
        ventOpened = true;
        vent.onInteractableComplete -= VentilatorTapped;
        vent.Enabled = false;
        Grille.LocalRotateTo(new Vector3(0, 0, GrilleOpenAngle), 2.5f, Ease.OutElastic);
    }

    private void ReleaseBee(bool clicked, InteractableBase tapped)
    {
        ReachStep(Released);
        vent.onInteractableComplete -= ReleaseBee;
        vent.Enabled = false;
        Emptied();
        SendOut();
    }

    private void Emptied()
    {
        ventHint?.Dismiss();
        vent.Entity.Require<SpriteVisual>().Sprite = emptyVent;
        // Removing before adding keeps one subscription, or a view change would be handled twice.
        CameraManager2D.instance.onViewChanged -= CheckButterflyView;
        CameraManager2D.instance.onViewChanged += CheckButterflyView;
    }

    private void SendOut()
    {
        butterflies[0].Active = true;
        butterflies[0].LocalMoveTo(new Vector3(RestX, RestY, 0), 2);
        Chaser(mouseClick0, MoveForwards0);
    }

    /// <summary>
    /// Arming the same mouse again is harmless, since the handler is removed before it is added.
    /// IntoSecondView relies on this, as it can run on several visits.
    /// </summary>
    private void Chaser(ButtonInteractable mouse, InteractableBase.InteractableComplete chase)
    {
        mouse.Entity.Active = true;
        mouse.Enabled = true;
        mouse.onInteractableComplete -= chase;
        mouse.onInteractableComplete += chase;
    }

    private void MoveForwards0(bool clicked, InteractableBase mouse) => MoveForwards(0, mouseClick0, MoveForwards0);

    private void MoveForwards1(bool clicked, InteractableBase mouse) => MoveForwards(1, mouseClick1, MoveForwards1);

    /// <summary>
    /// The handler is passed in so that it can unhook itself. Chase 0 raises count to at least 1
    /// and chase 1 to at least 2, which lets the next wall take the insect in. The mouse gets to
    /// the shared end point half a second before the insect.
    /// </summary>
    private void MoveForwards(int chase, ButtonInteractable mouse, InteractableBase.InteractableComplete handler)
    {
        mouse.onInteractableComplete -= handler;
        mouse.Enabled = false;
        mouseSqueek.Play(mouse.Entity.Require<SoundSource>(), 0);
        ChasedOn(chase + 1);
        butterflies[chase].LocalMoveXTo(ChaseToX, 3, curve);
        mouse.Entity.LocalMoveXTo(ChaseToX, 2.5f);
        mouse.Entity.InChildren<AnimationMachine>()?.Enabled = true;
    }

    /// <summary>
    /// Going back to an earlier wall must not undo the chase: with count at 2, seeing the first
    /// wall asks for 1 and leaves 2.
    /// </summary>
    private void ChasedOn(int to) => count = Math.Max(count, to);

    /// <summary>
    /// Seeing the first wall is enough to let the insect into the second, even if its mouse was not
    /// tapped. The second wall leaves count at 1, so it is entered again on each visit until its
    /// own mouse is tapped; the third sets 4 and so runs once.
    /// </summary>
    private void CheckButterflyView(Camera2DView view)
    {
        switch (views.IndexOf(view))
        {
            case 0:
                ChasedOn(1);
                break;
            case 1 when count == 1:
                IntoSecondView();
                break;
            case 2 when count == 2:
                IntoThirdView();
                break;
        }
    }

    private void IntoSecondView()
    {
        Pass(from: 0);
        Chaser(mouseClick1, MoveForwards1);
        // The table breaks on the first entry only, while the insect and its mouse are set up
        // again each time.
        if (tableDestroyed)
            return;
        SmashTable();
        tableDestroyEvent.Play(newTable.Require<SoundSource>(), 0);
        foreach (var piece in newTable.Children)
        {
            var place = piece.LocalPosition;
            piece.LocalPosition = place - Vector3.UnitY * Dice.Between(0.5f, 1);
            piece.LocalMoveTo(place, Dice.Between(0.5f, 1), Ease.OutBounce);
        }
    }

    private void IntoThirdView()
    {
        Pass(from: 1);
        // The locker stays shut to taps until TurnOffBlink, when the key is taken.
        locker.canBeInteractedWith = false;
        count = 4;
        FellCabinet(FallSeconds);
        // Heard as it strikes the desk, the first bounce of its fall, not as it starts to tip.
        RunAfter(FallSeconds / 2.75f, () => lockerFall.Play(newCabinet.Require<SoundSource>(), 0));
        if (GameTokenManager.Current == GameTokenManager.Butterfly)
            butterflyInteractable.onInteractableComplete += ButterflyClicked;
        else
            beeInteractable.onInteractableComplete += BeeClicked;
    }

    /// <summary>
    /// The next insect shows at once and the last one goes 0.2 seconds later.
    /// </summary>
    private void Pass(int from)
    {
        var gone = butterflies[from];
        RunAfter(0.2f, () => gone.Active = false);
        butterflies[from + 1].Active = true;
    }

    private void SmashTable()
    {
        tableDestroyed = true;
        oldTable.Active = false;
        newTable.Active = true;
    }

    private void FellCabinet(float seconds)
    {
        oldCabinet.Active = false;
        newCabinet.Active = true;
        newCabinet.LocalRotateTo(Vector3.Zero, seconds, Ease.OutBounce);
        drawer.Enabled = false;
        chair.Enabled = false;
    }

    private void BeeClicked(bool clicked, InteractableBase insect)
    {
        beeInteractable.onInteractableComplete -= BeeClicked;
        beeSitting.Active = false;
        beeFlyingAway.Active = true;
        FlyOff(beeFlyingAway);
    }

    private void ButterflyClicked(bool clicked, InteractableBase insect)
    {
        butterflyInteractable.onInteractableComplete -= ButterflyClicked;
        butterflyShadow.Active = false;
        animatingButterfly.Active = true;
        holderSittingButterfly.Active = false;
        // The parent makes the flight, leaving the animated child free to move within it.
        FlyOff(animatingButterfly.Parent!);
    }

    private void FlyOff(Entity flier)
    {
        // The step comes before ShowKey, because the key's ring is offered only while the step is
        // FlownOff.
        ReachStep(FlownOff);
        flier.LocalPosition -= Vector3.UnitY * 0.3f;
        flier.LocalMoveTo(FlightEnd, 3.5f).OnComplete(TurnOffAudio);
        ShowKey();
    }

    private void ShowKey()
    {
        mouseInteractable.Enabled = true;
        blinkAnim.Enabled = true;
        blinkAnim.Entity.Require<Visual>().Enabled = true;
        // What the key leaves in sight on the wall, its bow under the cabinet, shows with the blink.
        key.RenderersToDisable.ForEach(static visual => visual.Enabled = true);
        key.onInteractableComplete -= TurnOffBlink;
        key.onInteractableComplete += TurnOffBlink;
        keyHint = new VisitHint(KeyHint, views[2], () => CurrentPuzzleStep == FlownOff);
        keyHint.Offer(now: CameraManager2D.instance.GetCurrentView() == views[2]);
    }

    private void TurnOffAudio()
    {
        animatingButterfly.Get<SoundSource>()?.FadeTo(0, 1);
        beeInteractable.Entity.InParents<SoundSource>()?.FadeTo(0, 1);
        Run(RumbleSound());
    }

    private IEnumerable<Wait> RumbleSound()
    {
        // The vent's rumble was set to loop, and this last one must sound once; it holds for a
        // second and then fades over another.
        rumbleSource.Loop = false;
        rumbleAudio.Play(rumbleSource, 0);
        rumbleSource.Volume = 0.5f;
        yield return Wait.Seconds(1);
        rumbleSource.FadeTo(0, 1);
    }

    private void TurnOffBlink(bool selected, InteractableBase taken)
    {
        key.onInteractableComplete -= TurnOffBlink;
        keyHint?.Dismiss();
        locker.canBeInteractedWith = true;
        blinkAnim.Entity.Active = false;
    }

    /// <summary>
    /// This can run when a later step has been reached, so the shaking starts only if Rumbling is
    /// the current one. LoadStep2 then undoes the arming through OpenVent.
    /// </summary>
    private void LoadStep1()
    {
        ArmVent();
        if (CurrentPuzzleStep == Rumbling)
            Run(ShakeVent());
    }

    /// <summary>
    /// Where the chase had got to is not restored: at Released the insect is sent out again from
    /// the first wall.
    /// </summary>
    private void LoadStep2()
    {
        OpenVent(sound: false);
        Emptied();
        if (CurrentPuzzleStep == Released)
            SendOut();
    }

    private void LoadStep3()
    {
        mouseClick0.Entity.Active = false;
        // LoadStep2 has hooked CheckButterflyView, and 4 keeps it from starting the chase again.
        count = 4;
        FellCabinet(0.7f);
        butterflies[2].Active = true;
        holderSittingButterfly.Active = false;
        mouseInteractable.Enabled = true;
        SmashTable();
        beeInteractable.Entity.Active = butterflyInteractable.Entity.Active = false;
        // With the key already taken, the locker stays open to taps and neither the blink nor the
        // ring is started.
        if (CurrentPuzzleStep != FlownOff)
            return;
        locker.canBeInteractedWith = false;
        ShowKey();
    }

    private void LoadStep4()
    {
        key.Enabled = false;
        key.Entity.Get<Visual>()?.Enabled = false;
        if (key.RenderersToDisable.Count > 0)
            key.RenderersToDisable[0].Enabled = false;
    }
}
