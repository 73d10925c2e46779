namespace Boxwick.Game.Levels.Level2_2D.Switchboard;

// A replay plays no sound or flash and leaves the camera be; the alarm, the key, the award and the locker door keep their own steps.
public sealed partial class PowerCubePuzzle
{
    private void LoadStep1()
    {
        foreach (var toggle in Board)
            EnableAndHear(toggle);
        placedCube = true;
        pulseInventory.Active = false;
        Hints.DeactivateHint(PlaceCubeHint);
        Camera.onViewChanged -= CheckMyView;
        Hints.AskAgain(CubeHolderHint, PlaceHintDelay);
        Camera.onViewChanged += CheckMyViewSecond;
        BounceHolder();
        var holder = (PlaceInteractable)interactables[0];
        holder.Enabled = false;
        holder.Entity.Require<SpriteVisual>().Enabled = true;
        holder.ShowAsPlaced();
    }

    private void LoadStep2()
    {
        started = true;
        LowerHolders(PoweredOther, PoweredHolder, ReplaySeconds);
        ShowSoul(true);
        Camera.onViewChanged -= CheckMyViewSecond;
        Hints.DeactivateHint(CubeHolderHint);
        // The calm music that the power brought, in place of the alarm's.
        if (Find.First<MusicManager>() is { } music)
            Run(music.ChangeLevelMusic(normalMusic, fadeOut: 0, fadeBackIn: true, tempMusic: true));
    }

    private void LoadStep3()
    {
        if (CurrentPuzzleStep == Reactivated)
            OpenSymbols();
    }

    private void LoadStep4()
    {
        // The screen hisses on from the haze's tap, as it did when the sights were shown.
        staticImage.Enabled = true;
        WakeTobrel();
        index = LastSymbol + 1;
    }

    private void LoadStep5()
    {
        // All of his breaking out is behind, as in the game that was played.
        breakout = CrawledOff;
        onRadioSilenced?.Invoke();
        tank.onInteractableComplete -= TankClicked;
        tank.Enabled = false;
        // Broken as the second tap left it: its whole glass goes too, or a continued game shows the tank mended under the cracks.
        (tankCrack.Active, tankCracked.Active, glassLayer.Active) = (false, true, false);
        foreach (var shard in shards)
            shard.Parent!.Active = true;
        OpenSwitchArea();
        tobrelAlive.Active = false;
        HideInCabinet();
        CloseCabinetDoor();
        (door.Active, openDoor.Active) = (false, true);
        smallStream.Entity.Active = biggerStream.Entity.Active = false;
        bubblesSmall.Active = bubblesBig.Active = tobrelCrawling.Entity.Active = false;
        shaking = false;
        cabinet.Enabled = false;
        onCabinetOpened?.Invoke();
    }

    private void LoadStep6() => uberReactivated = true;

    // The final pattern has done its work: the board stays dead, so the cube is offered once.
    private void LoadStep7()
    {
        uberReactivated = false;
        foreach (var toggle in Board)
            toggle.canBeInteractedWith = false;
        LowerHolders(ReleasedOther, ReleasedHolder, HolderSeconds);
        OfferCube();
    }

    private void LoadStep8()
    {
        cube.Enabled = false;
        cube.Entity.Children[0].Active = false;
        foreach (var renderer in cube.RenderersToDisable)
            renderer.Enabled = false;
        cube.onInteractableComplete -= PickedUpCube;
    }
}
