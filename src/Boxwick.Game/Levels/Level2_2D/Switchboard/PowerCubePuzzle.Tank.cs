using Boxwick.Game.Levels.Level2_2D.Lockers;

namespace Boxwick.Game.Levels.Level2_2D.Switchboard;

// Tobrel in the tank: two taps break the glass, a tap on him sets him crawling, and while the player looks away he hides in the
// left locker, which rocks and rumbles until it is tapped open.
public sealed partial class PowerCubePuzzle
{
    private const float CrawlSeconds = 10, SecondLimbsDelay = 0.2f, HideDelay = 0.2f, RockSeconds = 0.125f, RockDegrees = 0.8f;
    private const float FlashSeconds = 2, ShardsLeast = 3.5f, ShardsMost = 5, ShardSecondsLeast = 0.5f, ShardSecondsMost = 1;
    private static readonly Vector3 CrawlTo = new(-40, 13, 0);
    private static readonly Vector3 SwitchAreaSize = new(40, 60, 0);
    private const int GlassCracked = 1, GlassBroken = 2, CrawledOff = 3;

    public required Entity tobrelAlive;
    public required ButtonInteractable tank;
    public required Entity tankCrack, tankCracked, glassLayer, bubblesSmall, bubblesBig;
    public required List<Entity> shards;
    public required FlipBook smallStream, biggerStream;

    public required ButtonInteractable tobrelCrawling;
    public required Entity armFrontOld, armBackOld, legFrontOld, legBackOld;
    public required FlipBook armFrontNew, armBackNew, legFrontNew, legBackNew;

    public required ButtonInteractable cabinet;
    public required SpriteVisual cabinetDoor;
    /// <summary>The locker's shut door, whose way in closes behind Tobrel; its open one; the jacket that hangs inside.</summary>
    public required Entity door, openDoor, clothing;

    public required AudioEvent glassCrackEvent, glassBreakEvent, tobrelCrawl, shakeCabinetEvent, cabinetOpen, rumbleAudio;
    public required SoundSource rumbleSource;
    public required List<Camera2DView> rumbleViews;
    public required MixerSnapshot musicInit;

    /// <summary>Said as he crawls off: where he is going.</summary>
    public required Term crawlLine;

    private bool shaking;

    /// <summary>
    /// How far Tobrel has got out since the rose's pattern, saved with the board: 1 the glass cracked, 2 broken with him on the tank's
    /// floor, 3 crawled off to hide. The locker's opening is the next step; until then a continued game showed the tank whole with him
    /// awake inside, though the alarm had rung again and the schoolboard had taken its key's pattern. A save without it leaves him in
    /// the tank.
    /// </summary>
    [JSONParse]
    public int TankBreakout
    {
        get => breakout;
        set => savedBreakout = value;
    }

    private int breakout, savedBreakout;

    /// <summary>The tank is broken: the schoolboard's key and the radio's quiet follow.</summary>
    public event Action? onTankBroken;

    /// <summary>The radio no longer mutes the music: from the tank's breaking, also in a replay.</summary>
    public event Action? onRadioSilenced;

    /// <summary>Tobrel has hidden in the locker, where he stands until he steps out: also in a replay.</summary>
    public event Action? onHidInLocker;

    /// <summary>The locker has been opened on Tobrel, and its door is held: from then on, also in a replay, he can be talked to.</summary>
    public event Action? onCabinetOpened;

    private void WakeTobrel()
    {
        switchesView.Enabled = false;
        ShowSoul(false);
        tobrelAlive.Active = true;
        tank.Enabled = true;
        tank.onInteractableComplete -= TankClicked;
        tank.onInteractableComplete += TankClicked;
        tankHint?.Forget();
        tankHint = new VisitHint(TankHint, bigView, () => tank.Enabled);
        tankHint.Offer(now: Camera.GetCurrentView() == bigView);
    }

    private void TankClicked(bool isFinished, InteractableBase tapped)
    {
        var glass = tank.Entity.Require<SoundSource>();
        if (!tankCrack.Active)
        {
            Flash(whiteFlashHuge);
            Mixer.Current.BlendTo(musicInit, MusicFade);
            ShowCracked();
            glassCrackEvent.Play(glass, 0);
            ReachBreakout(GlassCracked);
            return;
        }
        onTankBroken?.Invoke();
        ShowBroken();
        whiteFlashHuge.Entity.KillTweens();
        Flash(whiteFlashHuge);
        // They lie hidden until the glass breaks, and then fall into their places.
        foreach (var shard in shards)
        {
            var rest = shard.LocalPosition;
            shard.LocalPosition = rest - shard.LocalRotation.Turn(Vector3.UnitY) * Dice.Between(ShardsLeast, ShardsMost);
            shard.LocalMoveTo(rest, Dice.Between(ShardSecondsLeast, ShardSecondsMost), Ease.OutBounce);
        }
        Gush(smallStream);
        Gush(biggerStream);
        glassBreakEvent.Play(glass, 0);
        AchievementManager.IfPresent?.Level22DAchievement2();
        ReachBreakout(GlassBroken);
    }

    // He sinks to the floor of the tank, where the next tap finds him.
    private void ShowCracked()
    {
        rose.Active = false;
        (tankCrack.Active, tobrelAlive.Active) = (true, false);
        tobrelCrawling.Entity.Active = true;
    }

    // The glass gone and the alarm ringing again, with Tobrel on the tank's floor until he is tapped.
    private void ShowBroken()
    {
        glassLayer.Active = false;
        onRadioSilenced?.Invoke();
        Find.First<AlarmEffect>()?.RestartAlarm();
        tank.onInteractableComplete -= TankClicked;
        tank.Enabled = false;
        tankHint?.Dismiss();
        (tankCrack.Active, tankCracked.Active) = (false, true);
        foreach (var shard in shards)
            shard.Parent!.Active = true;
        tobrelCrawling.Enabled = true;
        tobrelCrawling.onInteractableComplete -= MoveTobrel;
        tobrelCrawling.onInteractableComplete += MoveTobrel;
        OpenSwitchArea();
        bubblesSmall.Active = bubblesBig.Active = false;
    }

    private void ReachBreakout(int stage)
    {
        breakout = stage;
        Serializer.IfPresent?.CheckUpdatePuzzle();
    }

    /// <summary>
    /// After every other puzzle has replayed: the alarm's own step has it stopped since the power, and the left locker's has it open on
    /// the jacket, and Tobrel's breaking out rings the one again and shuts the other.
    /// </summary>
    public void AfterRestore()
    {
        if (CurrentPuzzleStep != Alive)
            return;
        // He woke to a hush in the music, which lasts until the glass cracks. The cellar is still loading behind the title card.
        if (savedBreakout < GlassCracked)
        {
            Mixer.Current.BlendTo(musicMute, 0, Entity.Scene);
            return;
        }
        ShowCracked();
        breakout = savedBreakout;
        if (savedBreakout < GlassBroken)
            return;
        ShowBroken();
        if (savedBreakout < CrawledOff)
            return;
        // The game that is continued is a new look at the cellar: he has hidden.
        tobrelCrawling.onInteractableComplete -= MoveTobrel;
        HideInLocker(Camera.GetCurrentView());
        tobrelCrawling.Entity.Active = false;
    }

    // The water runs out once and waits at its first frame.
    private static void Gush(FlipBook stream)
    {
        stream.Stopped -= SetToFirstFrame;
        stream.Stopped += SetToFirstFrame;
        stream.Entity.Active = stream.Enabled = true;
        stream.Play(rewind: true);
    }

    private static void SetToFirstFrame(FlipBook stream)
    {
        stream.Rewind();
        stream.Enabled = false;
    }

    private static void Flash(SpriteVisual flash)
    {
        (flash.Enabled, flash.Color) = (true, Color.White);
        flash.FadeTo(0, FlashSeconds);
    }

    // The way back onto the board once the tank is open, over the whole broken front.
    private void OpenSwitchArea()
    {
        switchesView.Enabled = true;
        var area = switchesView.Entity.Require<HitBox>();
        (area.Centre, area.Size) = (Vector3.Zero, SwitchAreaSize);
    }

    private void MoveTobrel(bool isFinished, InteractableBase figure)
    {
        tobrelCrawling.onInteractableComplete -= MoveTobrel;
        tobrelCrawl.Play(figure.Entity.Require<SoundSource>(), 0);
        armFrontOld.Active = armBackOld.Active = legFrontOld.Active = legBackOld.Active = false;
        foreach (var limb in (FlipBook[])[armFrontNew, armBackNew, legFrontNew, legBackNew])
            limb.Entity.Active = true;
        armFrontNew.Enabled = legBackNew.Enabled = true;
        RunAfter(SecondLimbsDelay, () => armBackNew.Enabled = legFrontNew.Enabled = true);
        figure.Entity.LocalMoveTo(CrawlTo, CrawlSeconds);
        // One tap sends him off for good, and the next wall that the player turns to finds him gone: the line says where.
        UISpaceText.IfPresent?.ShowText(crawlLine.Text);
        Camera.onViewChanged += LookedAway;
        ReachBreakout(CrawledOff);
    }

    private void LookedAway(Camera2DView view)
    {
        Camera.onViewChanged -= LookedAway;
        HideInLocker(view);
        RunAfter(HideDelay, () => tobrelCrawling.Entity.Active = false);
    }

    // He stands in the left locker, which rocks and rumbles until it is tapped open.
    private void HideInLocker(Camera2DView? view)
    {
        Camera.onViewChanged -= CheckRumbleView;
        Camera.onViewChanged += CheckRumbleView;
        rumbleAudio.Play(rumbleSource, 0);
        rumbleSource.Volume = 0;
        if (view is not null)
            CheckRumbleView(view);
        cabinetDoor.Enabled = true;
        HideInCabinet();
        shaking = true;
        var rattle = cabinet.Entity.Require<SoundSource>();
        rattle.Loop = true;
        shakeCabinetEvent.Play(rattle, 0);
        Run(ShakeCabinet());
        CloseCabinetDoor();
        cabinet.Enabled = true;
        cabinet.onInteractableComplete -= DoorOpened;
        cabinet.onInteractableComplete += DoorOpened;
        lockerHint?.Forget();
        lockerHint = new VisitHint(LockerHint, rumbleViews[0], () => shaking);
        lockerHint.Offer(now: view == rumbleViews[0]);
    }

    private void HideInCabinet()
    {
        (cabinet.Entity.Active, clothing.Active) = (true, false);
        onHidInLocker?.Invoke();
    }

    private void CloseCabinetDoor()
    {
        foreach (var way in door.AllInChildren<ChangeCameraView2D>(includeInactive: true).Prepend(door.Get<ChangeCameraView2D>()).OfType<ChangeCameraView2D>())
            way.Enabled = false;
        (door.Active, openDoor.Active) = (true, false);
    }

    private IEnumerable<Wait> ShakeCabinet()
    {
        var body = cabinet.Entity;
        while (shaking)
        {
            body.LocalRotateTo(new Vector3(0, 0, RockDegrees), RockSeconds);
            yield return Wait.Seconds(RockSeconds);
            body.LocalRotateTo(new Vector3(0, 0, -RockDegrees), RockSeconds);
            yield return Wait.Seconds(RockSeconds);
        }
        body.LocalEuler = Vector3.Zero;
    }

    private void CheckRumbleView(Camera2DView view)
    {
        if (rumbleViews.IndexOf(view) is var at and >= 0)
            rumbleSource.Volume = at == 0 ? 1 : 0.2f;
    }

    private void DoorOpened(bool isFinished, InteractableBase tapped)
    {
        onCabinetOpened?.Invoke();
        Find.First<OpenLeftDoorPuzzle>()?.BlockedDoor();
        Find.First<AlarmEffect>()?.RestopAlarm();
        Camera.onViewChanged -= CheckRumbleView;
        rumbleSource.Stop();
        CurrentPuzzleStep = CabinetOpened;
        shaking = false;
        (door.Active, openDoor.Active) = (false, true);
        var rattle = cabinet.Entity.Require<SoundSource>();
        rattle.Loop = false;
        cabinetOpen.Play(rattle, 0);
        cabinet.onInteractableComplete -= DoorOpened;
        cabinet.Enabled = false;
        lockerHint?.Dismiss();
    }
}
