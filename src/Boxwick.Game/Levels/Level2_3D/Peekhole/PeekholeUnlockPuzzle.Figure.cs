namespace Boxwick.Game.Levels.Level2_3D.Peekhole;

// Inside the eyepiece: the laboratory in which each tap on Tobrel adds a layer, bones, flesh, blood, and then the whole man, until he
// comes up to the glass and cracks it.
public sealed partial class PeekholeUnlockPuzzle
{
    /// <summary>How far below its place a bone starts, in the figure's own units.</summary>
    public const float BoneDrop = 10;

    private const float FigureZ = -0.0114f;
    private const float AppearX = -1.8f;
    private const float CloseY = -0.34f;
    private const float FadePerBone = 0.05f;
    private const int BubblesEach = 5;

    public required FlickerInteractable lens;
    public required TobrelSoulInteractable soul;
    public required BloodAnimationInteractable blood;

    /// <summary>The corrupted soul's faint body and head, which fade as Tobrel's bones arrive.</summary>
    public required SpriteVisual CSBody, CSHead;

    public required List<SpriteVisual> bones;

    /// <summary>The flesh, a flip-book that plays as its entity is activated.</summary>
    public required Entity fleshTobrel;

    /// <summary>The whole figure, from the fifth opening on.</summary>
    public required SpriteVisual lastTobrel;

    /// <summary>Holds the figure and drifts it about.</summary>
    public required Entity movingTobrel;

    /// <summary>The figure that comes into view at the fourth tap.</summary>
    public required Entity tobrel;

    public required SpriteVisual overlayBlink;

    /// <summary>Tobrel pressed up against the glass.</summary>
    public required Entity closeTobrel;

    public required SpriteVisual crackedLens;

    public required ParticleVisual bubblesBack, bubblesFront;

    public AudioEvent? addSoulEvent, addBonesEvent, addSkinEvent, addBloodEvent, addBubbles, appearTobrel, appearTobrelAgain, lensCrackSound;

    /// <summary>The layer the next tap adds: 0 bones, 1 flesh, 2 blood, 3 his appearance, 4 his approach.</summary>
    public int tobrelIndex;

    private bool skeletonDone, fleshDone, bloodDone, lastDone;

    private FlipBook Flesh => fleshTobrel.Require<FlipBook>();

    public void PlaySoulSound() => Play(addSoulEvent, myOtherAudio);

    private void SoulTapped()
    {
        switch (tobrelIndex)
        {
            case 3:
                if (lastDone)
                    break;
                Run(DelayTobrel());
                lastDone = true;
                Play(appearTobrel, myAudio);
                tobrel.LocalMoveXTo(AppearX, 1);
                tobrelIndex = 4;
                break;
            case 4:
                Run(DoTobrelMove());
                break;
            default:
                Run(DelayInteraction());
                AddLayer();
                break;
        }
    }

    private void AddLayer()
    {
        if (tobrelIndex == 2 && !bloodDone)
        {
            bloodDone = true;
            Play(addBloodEvent, myOtherAudio);
            blood.Entity.Active = true;
            blood.Enabled = true;
            blood.Play(holdingCamera: true);
            soul.Entity.Get<SpriteVisual>()?.Color = Color.White.WithAlpha(0);
            Run(TurnOffFlesh());
        }
        else if (tobrelIndex == 1 && !fleshDone)
        {
            fleshDone = true;
            Play(addSkinEvent, myOtherAudio);
            Run(TurnFlesh());
        }
        else if (tobrelIndex == 0 && !skeletonDone)
        {
            skeletonDone = true;
            Play(addBonesEvent, myOtherAudio);
            Run(TobrelBones());
            tobrelIndex = 1;
        }
    }

    private static IEnumerable<Wait> DelayInteraction()
    {
        yield return Wait.Seconds(2);
        GiveBackCamera();
    }

    // At the last opening the man steps up at the first tap and comes on at the second, so the ring comes back for that one.
    private IEnumerable<Wait> DelayTobrel()
    {
        yield return Wait.Seconds(1);
        soul.canBeInteractedWith = true;
        OfferTapHint(SoulHint);
    }

    private void ActivateBubbles()
    {
        Play(addBubbles, myOtherOtherAudio);
        EmitBubbles();
    }

    private void EmitBubbles()
    {
        bubblesBack.Emit(BubblesEach);
        bubblesFront.Emit(BubblesEach);
    }

    private IEnumerable<Wait> ActivateBubblesOverTime()
    {
        Play(addBubbles, myOtherOtherAudio);
        for (var i = 0; i < 10; i++)
        {
            EmitBubbles();
            yield return Wait.Seconds(0.1f);
        }
    }

    private IEnumerable<Wait> TobrelBones()
    {
        for (var i = 0; i < 3; i++)
        {
            ActivateBubbles();
            yield return Wait.Seconds(0.1f);
        }
        foreach (var (index, bone) in bones.Index())
        {
            ActivateBubbles();
            var faded = Color.White.WithAlpha(1 - FadePerBone * (index + 1));
            (CSBody.Color, CSHead.Color) = (faded, faded);
            bone.Entity.LocalPosition -= Vector3.UnitY * BoneDrop;
            bone.Enabled = true;
            MoveBone(bone);
            yield return Wait.Seconds(0.1f);
        }
        yield return Wait.Seconds(0.3f);
        ActivateBubbles();
        yield return Wait.Seconds(0.5f);
        ActivateBubbles();
    }

    /// <summary>A bone rises into its place from below, spinning back to its own angle.</summary>
    private static void MoveBone(SpriteVisual bone)
    {
        var entity = bone.Entity;
        var (y, rotation) = (entity.LocalPosition.Y, entity.LocalRotation);
        entity.LocalMoveYTo(y + BoneDrop, 4, Ease.OutBack);
        entity.LocalEuler = new Vector3(0, 0, Dice.Whole(0, 180));
        entity.LocalRotateTo(rotation, 4, Ease.OutBack);
    }

    private IEnumerable<Wait> TurnFlesh()
    {
        Run(ActivateBubblesOverTime());
        var rest = bones.Select(bone => bone.Entity.LocalRotation).ToArray();
        for (var shaken = 0f; shaken < 0.5f; shaken += Clock.Delta)
        {
            foreach (var (index, bone) in bones.Index())
                bone.Entity.LocalRotation = rest[index] * Rotations.Euler(0, 0, Dice.Between(-5, 5));
            yield return Wait.Frame;
        }
        foreach (var (index, bone) in bones.Index())
        {
            bone.Entity.LocalRotation = rest[index];
            bone.Enabled = false;
        }
        PlayFlesh();
        tobrelIndex = 2;
    }

    private void PlayFlesh()
    {
        fleshTobrel.Active = true;
        Flesh.Stopped -= FleshGrown;
        Flesh.Stopped += FleshGrown;
        Flesh.Play(rewind: true);
    }

    /// <summary>The flesh has grown over the bones: it stays on its last picture, the whole of it, and the soul's body goes.</summary>
    private void FleshGrown(FlipBook stopped)
    {
        stopped.Frame = stopped.FrameCount - 1;
        stopped.Enabled = false;
        CSBody.TintTo(Color.White.WithAlpha(0), 1);
        CSHead.TintTo(Color.White.WithAlpha(0), 1);
    }

    private IEnumerable<Wait> TurnOffFlesh()
    {
        tobrelIndex = 3;
        Run(ActivateBubblesOverTime());
        yield return Wait.Seconds(4.5f);
        fleshTobrel.Active = false;
    }

    /// <summary>
    /// The last opening as its two taps leave it, which a continued game shows whether or not the player stayed for them: the eyepiece
    /// opens no more, so they could never be given again. His face against the cracked glass, and the figure takes no more taps.
    /// </summary>
    private void ShowTheApproachDone()
    {
        soul.canBeInteractedWith = false;
        tobrel.LocalPosition = tobrel.LocalPosition.WithX(AppearX);
        tobrel.Get<SpriteVisual>()?.Enabled = false;
        closeTobrel.Active = true;
        closeTobrel.LocalPosition = closeTobrel.LocalPosition.WithY(CloseY);
        crackedLens.Entity.Active = true;
    }

    private IEnumerable<Wait> DoTobrelMove()
    {
        yield return overlayBlink.FadeTo(1, 0.2f);
        overlayBlink.FadeTo(0, 0.2f);
        Play(appearTobrelAgain, myAudio);
        tobrel.Get<SpriteVisual>()?.Enabled = false;
        closeTobrel.Active = true;
        closeTobrel.LocalMoveYTo(CloseY, 0.5f);
        yield return Wait.Seconds(1);

        crackedLens.Entity.Active = true;
        CameraShake.IfPresent?.AddTrauma(0.5f, false);
        Play(lensCrackSound, myAudio);
        yield return Wait.Seconds(0.5f);

        GiveBackCamera();
        CameraManager3D.instance.MoveToBaseNode();
    }
}
