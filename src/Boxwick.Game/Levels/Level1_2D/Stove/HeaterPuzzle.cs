/*
 * Runs the stove from cold grate to warm soup. Completed targets come in through
 * InteractableCompleted, which places the coal, lights it or places the pot, and each of these
 * moves the step with Shift. Coal and pot may come in either order: the flags potPlaced and
 * coalLit let whichever of lighting and placing comes last start the soup. Other puzzles then
 * report that the smoke has gone or the views may open, which changes the step again. The
 * picked-up soup arrives by its own event, not as a listed target.
 */
using Boxwick.Game.Levels.Level1_2D.Parlour;

namespace Boxwick.Game.Levels.Level1_2D.Stove;

/// <summary>
/// The stove. It lists the targets of the coal, the match and the pot. Its step is no count: each number stands for one combination of
/// coal, pot, smoke and blocked views, so it can fall as well as rise.
/// </summary>
public sealed partial class HeaterPuzzle : PuzzleBase
{
    /// <summary>
    /// The number is also the place of the step's action in SetSteps: LoadStep7 restores
    /// ClearedWarming, 7. Renumbering one without the other would restore the wrong state.
    /// </summary>
    private const int Empty = 0, CoalIn = 1, Lit = 2, PotOn = 3, CoalAndPot = 4, Warming = 5, SoupTaken = 6;
    private const int ClearedWarming = 7, ClearedTaken = 8, OpenWarming = 9, OpenTaken = 10, ClearedNoPot = 11, OpenNoPot = 12;
    public const string CoalHint = "Coal";
    private const float SteamSpeed = 2.5f;

    public const float GuardY = -0.178f, FarGuardY = -0.186f;

    private static readonly Color SmokyLight = new(0.78f, 0.7f, 0.69f);

    public required Entity fire, fireSmall, heatGuard, heatGuardZoomedOut, smokeStove, smokeStoveBig;
    public Entity? smokeRoom;

    /// <summary>The steam over the pot.</summary>
    public required AnimationMachine smoke;
    public required PickUp2DInteractable potWarm;

    /// <summary>Blocked from the lighting of the coal until <see cref="ActivateViews"/>.</summary>
    public List<ChangeCameraView2D> views = [];
    public required AudioEvent soupHeating, stove, creepyStove;
    public required SoundSource otherheaterSource;
    public required Camera2DView myView;
    public required PickUpInteractable coalPickup;
    public required Entity redBeeFlames, blueBeeFlames, redButFlames, blueButFlames;
    public required Entity redBeeFlamesSmall, blueBeeFlamesSmall, redButFlamesSmall, blueButFlamesSmall;

    /// <summary>
    /// These are set in play and on loading alike, so a pot placed on a fire restored from Lit
    /// still warms.
    /// </summary>
    private bool potPlaced, coalLit;
    private VisitHint? coalHint;

    // Only while the coal is held: before that, the grate asks for something the player has not found.
    private VisitHint CoalHintOnVisits => coalHint ??= new VisitHint(CoalHint, myView,
        () => InventorySystem.instance.visualiser.GetUIInteractableFromPickup(coalPickup) is not null);

    private PlaceInteractable CoalTarget => (PlaceInteractable)interactables[0];

    private InteractableBase MatchTarget => interactables[1];

    private PlaceInteractable PotTarget => (PlaceInteractable)interactables[2];

    private SoundSource potAudioSource => PotTarget.Entity.Require<SoundSource>();

    public override void InteractableCompleted(bool isFinished, InteractableBase interactable)
    {
        base.InteractableCompleted(isFinished, interactable);
        interactable.Enabled = false;
        if (interactable == CoalTarget)
            PlaceCoal();
        else if (interactable == MatchTarget)
            LightCoal();
        else
            PlacePot();
    }

    /// <summary>
    /// Steps without a fire are not listed and stay as they are. Lit becomes ClearedNoPot, 2 to 11,
    /// since the pot can still be placed later.
    /// </summary>
    public void SmokeGone() => Shift((Lit, ClearedNoPot), (Warming, ClearedWarming), (SoupTaken, ClearedTaken));

    public void ActivateViews()
    {
        // Only the cleared steps have an open counterpart, so the step moves here only once
        // SmokeGone has changed it; the views open in any case.
        Shift((ClearedWarming, OpenWarming), (ClearedTaken, OpenTaken), (ClearedNoPot, OpenNoPot));
        SetViews(open: true);
    }

    public void ActivateCreepyStove() => Sound(creepyStove);

    protected override void OnStart()
    {
        SetSteps(LoadStep1, LoadStep2, LoadStep3, LoadStep4, LoadStep5, LoadStep6, LoadStep7, LoadStep8, LoadStep9, LoadStep10,
            LoadStep11, LoadStep12);
        if (GameTokenManager.Current == GameTokenManager.Butterfly)
        {
            redBeeFlames.Active = blueBeeFlames.Active = redBeeFlamesSmall.Active = blueBeeFlamesSmall.Active = false;
            redButFlames.Active = blueButFlames.Active = redButFlamesSmall.Active = blueButFlamesSmall.Active = true;
        }
        base.OnStart();
        CoalHintOnVisits.Offer(now: false);
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        // Goes to the field, not the property, which would create a hint just to forget it.
        coalHint?.Forget();
    }

    /// <summary>A step that is not among the changes stays.</summary>
    private void Shift(params (int From, int To)[] changes) =>
        CurrentPuzzleStep = changes.Where(change => change.From == CurrentPuzzleStep).Select(change => change.To)
            .FirstOrDefault(CurrentPuzzleStep);

    private void PlaceCoal()
    {
        Shift((Empty, CoalIn), (PotOn, CoalAndPot));
        // The match has no use before there is coal, so its target is enabled only now.
        EnableAndHear(MatchTarget);
        CoalHintOnVisits.Dismiss();
    }

    private void LightCoal()
    {
        Shift((CoalIn, Lit), (CoalAndPot, Warming));
        SetViews(open: false);
        Find.First<MatchSound>()?.Light();
        Sound(stove);
        ShowFire(guardSeconds: 0.4f);
        FillRoom(SmokyLight);
        // With no pot yet, PlacePot starts the soup later, as it finds coalLit set by ShowFire.
        if (potPlaced)
            PotWarm();
    }

    private void PlacePot()
    {
        // The step can fall here: a pot placed in OpenNoPot, 12, gives OpenWarming, 9. The smoke
        // and view state is kept and only the pot is added.
        Shift((Empty, PotOn), (CoalIn, CoalAndPot), (Lit, Warming), (ClearedNoPot, ClearedWarming), (OpenNoPot, OpenWarming));
        potPlaced = true;
        PotTarget.Entity.DropIntoPlace();
        if (coalLit)
            PotWarm();
    }

    private void PotWarm()
    {
        OfferSoup();
        ShowSteam();
    }

    private void OfferSoup()
    {
        potWarm.Enabled = true;
        // The soup is not among the interactables, so its pickup is heard here and the handler
        // takes itself off when called.
        potWarm.onInteractableComplete += PickedUpSoup;
        potAudioSource.Loop = true;
        soupHeating.Play(potAudioSource, 0.1f);
    }

    private void ShowSteam() => (smoke.Entity.Active, smoke.Speed) = (true, SteamSpeed);

    private void PickedUpSoup(bool pickedUp, InteractableBase soup)
    {
        soup.onInteractableComplete -= PickedUpSoup;
        Shift((Warming, SoupTaken), (ClearedWarming, ClearedTaken), (OpenWarming, OpenTaken));
        // OfferSoup set the source looping, so the simmering would go on without the soup unless
        // it is stopped here.
        potAudioSource.Loop = false;
        potAudioSource.Stop();
    }

    private void ShowFire(float guardSeconds)
    {
        coalLit = true;
        fire.Active = fireSmall.Active = smokeStove.Active = smokeStoveBig.Active = true;
        // Only the near guard glides, over the given time; the one seen from afar is put in place
        // at once.
        heatGuard.LocalMoveYTo(GuardY, guardSeconds, Ease.OutCirc);
        heatGuardZoomedOut.LocalPosition = new Vector3(0, FarGuardY, 0);
    }

    private void FillRoom(Color light)
    {
        // A room without its own smoke is allowed; the light changes all the same.
        smokeRoom?.Active = true;
        MoodEnhancer2D.instance.LerpSceneColor(light, 1);
    }

    private void SetViews(bool open) => views.ForEach(view => view.Enabled = open);

    /// <summary>
    /// Heard twice: through PlaySound, and from the other heater's source at half volume.
    /// </summary>
    private void Sound(AudioEvent sound)
    {
        PlaySound(sound);
        sound.Play(otherheaterSource, 0);
        otherheaterSource.Volume = 0.5f;
    }
}
