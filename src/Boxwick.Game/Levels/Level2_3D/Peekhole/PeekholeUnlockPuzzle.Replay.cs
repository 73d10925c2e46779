namespace Boxwick.Game.Levels.Level2_3D.Peekhole;

// A continued game: each step rebuilds what it left, the layers in the eyepiece as they stood when the player last came out of it.
// Only the layer that the saved step has just reached plays its arrival again. An unlocked peekhole leaves the figure untouchable until
// it opens, as in play: it shows through the clock's middle, where players take the hands.
public sealed partial class PeekholeUnlockPuzzle
{
    private void TurnCarousel(float angle) => carouselRing.LocalEuler = new Vector3(0, angle, 0);

    /// <summary>An opened peekhole's item waits in the carousel, or the diamond does.</summary>
    private void LeaveWaiting(int item)
    {
        opened = item;
        if (item < Peekholes)
            Offer(item);
        OpenCarousel();
        onOpeningRestored?.Invoke(item);
    }

    private void LoadStep1() => canOpen[0] = true;

    private void LoadStep2()
    {
        TurnCarousel(-45);
        LeaveWaiting(1);
        lens.Complete();
        lens.SetHittable(false);
    }

    private void LoadStep3()
    {
        Remove(1);
        CloseCarousel();
    }

    private void LoadStep4() => canOpen[1] = true;

    private void LoadStep5()
    {
        EnableAndHear(soul);
        skeletonDone = true;
        if (CurrentPuzzleStep <= 7)
            Run(TobrelBones());
        tobrelIndex = 1;
        TurnCarousel(-135);
        LeaveWaiting(2);
        soul.canBeInteractedWith = false;
    }

    private void LoadStep6()
    {
        Remove(2);
        CloseCarousel();
    }

    private void LoadStep7() => canOpen[2] = true;

    private void LoadStep8()
    {
        soul.canBeInteractedWith = false;
        TurnCarousel(-225);
        LeaveWaiting(3);
        fleshDone = true;
        if (CurrentPuzzleStep <= 10)
            PlayFlesh();
        CSBody.TintTo(Color.White.WithAlpha(0), 1);
        CSHead.TintTo(Color.White.WithAlpha(0), 1);
        bones.ForEach(static bone => bone.Enabled = false);
        tobrelIndex = 2;
    }

    private void LoadStep9()
    {
        Remove(3);
        CloseCarousel();
    }

    private void LoadStep10() => canOpen[3] = true;

    private void LoadStep11()
    {
        soul.canBeInteractedWith = false;
        bloodDone = true;
        soul.Entity.Get<SpriteVisual>()?.Color = Color.White.WithAlpha(0);
        if (CurrentPuzzleStep <= 13)
        {
            blood.Entity.Active = true;
            blood.Play(holdingCamera: false);
        }
        Run(TurnOffFlesh());
        TurnCarousel(-315);
        LeaveWaiting(4);
    }

    private void LoadStep12()
    {
        Remove(4);
        CloseCarousel();
        tobrelIndex = 3;
    }

    private void LoadStep13() => canOpen[4] = true;

    private void LoadStep14()
    {
        tobrelIndex = 4;
        ShowWholeFigure();
        ShowTheApproachDone();
        lastDone = true;
        TurnCarousel(-45);
        if (CurrentPuzzleStep <= 14)
            OfferDiamond();
        LeaveWaiting(Peekholes);
    }

    private void LoadStep15() => CloseCarousel();
}
