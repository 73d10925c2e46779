namespace Boxwick.Game.Levels.Level1_3D.Panel;

/// <summary>One split flap of the family panel. Each tap turns up the next of six pictures; solved, it turns up a clue.</summary>
public sealed class PaintingFlipInteractable : InteractableBase
{
    private const float UsualSpeed = 600;
    private const float SpeedSpread = 1.5f;
    private const float GainPerFlip = 100, MostGain = 400;
    private const float NormalClatterShare = 0.15f;

    // A leaf makes a whole turn: up from behind, past the upper half, over the front and past the lower half.
    private const float PastUpper = 90, PastLower = 270, FullTurn = 360;

    public required FlipPicture emptyFlipObjects, hintObjects;

    /// <summary>Person, house, butterfly, doll, cube, crow.</summary>
    public required List<FlipPicture> allFlipObjects;

    /// <summary>The picture that it settles on after spinning up.</summary>
    public int startIndex = 2;

    /// <summary>It goes straight to its first picture, without a full round.</summary>
    public bool demoMode;

    public required SoundSource mechanicAudio;
    public required AudioEvent mechanicNormal, mechanicSpecial;

    private bool active;
    private bool finishQuick;
    private int flipcount;
    private Routine? flipSequence;

    public int CurrentIndex { get; private set; }

    /// <summary>A tap would turn it.</summary>
    public bool IsReady => active && canBeInteractedWith;

    private FlipPicture Shown => allFlipObjects[CurrentIndex];

    private int NextIndex => (CurrentIndex + 1) % allFlipObjects.Count;

    public override void Interact(Vector2 position)
    {
        base.Interact(position);
        if (!IsReady)
            return;
        if (flipSequence is { IsDone: false })
            Run(delayFlip());
        else
            FlipOnce();
    }

    /// <summary>Spins up from the blank card. Taps count from its end, since one between two flips would leave halves behind.</summary>
    public IEnumerable<Wait> Initialize(bool fastMode)
    {
        yield return Wait.For(FlipObject(emptyFlipObjects, Shown, SpinSpeed(), fastMode));
        var flips = startIndex + (fastMode || demoMode ? 0 : allFlipObjects.Count);
        for (var i = 0; i < flips; i++)
        {
            yield return Wait.For(FlipObject(Shown, allFlipObjects[NextIndex], SpinSpeed(), fastMode));
            CurrentIndex = NextIndex;
        }
        active = true;

        float SpinSpeed() => UsualSpeed + MathF.Min(flipcount * GainPerFlip, MostGain);
    }

    /// <summary>Locks the flap and turns up its clue. The fast form is for a flap that still shows its blank card.</summary>
    public void Complete(bool fastMode)
    {
        canBeInteractedWith = false;
        Run(endFlip(fastMode));
    }

    private void FlipOnce()
    {
        flipSequence = Run(FlipObject(Shown, allFlipObjects[NextIndex], UsualSpeed, fastMode: false));
        CurrentIndex = NextIndex;
        CompleteInteractable(false, this);
    }

    private IEnumerable<Wait> delayFlip()
    {
        finishQuick = true;
        yield return flipSequence!;
        if (canBeInteractedWith)
            FlipOnce();
    }

    private IEnumerable<Wait> endFlip(bool fastMode)
    {
        var from = emptyFlipObjects;
        if (!fastMode)
        {
            yield return Wait.Seconds(0.2f);
            CameraShake.IfPresent?.AddTrauma(0.5f, reset: true);
            foreach (var part in Shown.Parts)
                part.Material.Emission = Color.White * 1.4f;
            yield return Wait.Seconds(1.5f);
            from = Shown with { Leaf = hintObjects.Leaf };
        }
        yield return Wait.For(FlipObject(from, hintObjects, UsualSpeed, fastMode));
        foreach (var part in hintObjects.Parts)
            part.Entity.Get<FlickerEmission>()?.StartFlicker();
    }

    private IEnumerable<Wait> FlipObject(FlipPicture from, FlipPicture to, float targetSpeed, bool fastMode)
    {
        flipcount++;
        var speed = Dice.Between(targetSpeed / SpeedSpread, targetSpeed * SpeedSpread);
        finishQuick = fastMode;
        if (!fastMode)
            Clatter(speed);
        from.Leaf.Enabled = true;
        for (var angle = speed * Clock.Delta; angle < FullTurn && !finishQuick; angle += speed * Clock.Delta)
        {
            Show(angle);
            yield return Wait.Frame;
        }
        Show(FullTurn);
        from.Leaf.Enabled = false;

        void Show(float angle)
        {
            (from.Upper.Enabled, to.Upper.Enabled) = (angle <= PastUpper, angle > PastUpper);
            (from.Lower.Enabled, to.Lower.Enabled) = (angle <= PastLower, angle > PastLower);
            from.Leaf.Entity.LocalEuler = new Vector3(angle % FullTurn, 0, 0);
        }
    }

    private void Clatter(float speed)
    {
        (myInteractAudio as SimpleAudioEvent)?.pitch = new RangedFloat(speed / UsualSpeed, speed / UsualSpeed);
        (Dice.Between(0, 1) < NormalClatterShare ? mechanicNormal : mechanicSpecial).Play(mechanicAudio, 0);
        PlaySound(myInteractAudio);
    }
}
