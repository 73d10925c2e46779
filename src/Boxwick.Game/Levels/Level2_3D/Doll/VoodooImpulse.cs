namespace Boxwick.Game.Levels.Level2_3D.Doll;

/// <summary>
/// The doll on its rope. It sways by itself until the first punch; each tap from its close-up punches it, and the last one drops
/// it onto the cabinet. At the end it shudders on its needle and bursts into its open model.
/// </summary>
public sealed class VoodooImpulse : InteractableBase
{
    public const string FallTrigger = "Fall2";

    private const float SwaySeconds = 2;
    private const float FallDelay = 0.75f;
    private const float LandDelay = 0.1f;
    private const float NeedleDepth = -0.035f;
    private const float NeedleSeconds = 0.3f;
    private const float OpenScale = 1.418299f;

    public required AnimationMachine anim;
    public int clicksBeforeFalling = 5;
    public int clicks;

    public required CameraNode voodooDollNodeHang, voodooDollNode;
    public required PickUpInteractable hook;

    /// <summary>The place on the needle, which takes the diamond once the hook is taken.</summary>
    public required PlaceInteractable needle;

    /// <summary>Its parent is the pivot that sways.</summary>
    public required Entity rope;

    public required Entity voodooCenterJoint, voodooOpen, voodooDoll;
    public Entity? explodeFX;

    /// <summary>Eases the shudder before the burst.</summary>
    public Curve voodooCurve = Curve.Smooth;

    public required AudioEvent voodooFall, voodooExplode;

    public Vector3 punchForce = new(-3, 0, 0);
    public float duration = 1.5f;
    public int vibrato = 3;
    public float eleasticity = 0.2f;

    private bool allowClicks;
    private bool hasFallen;
    private bool isPunched;
    private Tween? randomRot;
    private Vector3 originalVoodooRotation;

    private Entity Pivot => rope.Parent!;

    public bool HasFallen => hasFallen;

    public void SetZoomedIn(bool isSelected, CameraNode node) => allowClicks = isSelected;

    public override void Interact(Vector2 position)
    {
        base.Interact(position);
        if (!allowClicks)
        {
            // The doll catches a tap before the close-up's target behind it can: from elsewhere, it brings the camera to it.
            if (!hasFallen && voodooDollNodeHang.Entity.Active && CameraManager3D.instance.currentNode != voodooDollNodeHang)
                CameraManager3D.instance.SetCameraNode(voodooDollNodeHang);
            return;
        }
        if (isPunched)
            return;
        isPunched = true;
        PlaySound(myInteractAudio);
        randomRot?.Kill();
        anim.Enabled = false;
        Pivot.PunchRotation(punchForce, duration, vibrato, eleasticity).Eased(Ease.InQuint).OnComplete(() => isPunched = false);
        if (++clicks < clicksBeforeFalling)
            return;
        Tween.KillAll(Pivot);
        Pivot.Euler = originalVoodooRotation;
        Complete(saveFile: false);
    }

    /// <summary>The fall. Replaying a saved step, the camera stays where it is and the fall is not heard.</summary>
    public void Complete(bool saveFile)
    {
        allowClicks = false;
        hasFallen = true;
        anim.Enabled = true;
        anim.SetTrigger(FallTrigger);
        Run(Fall(saveFile));
        this.SetHittable(false);
    }

    public void ExplodeVoodoo()
    {
        PlaySound(voodooExplode);
        anim.Enabled = false;
        needle.Entity.LocalMoveYTo(NeedleDepth, NeedleSeconds, Ease.OutBounce);
        var ease = new Ease(voodooCurve.At);
        var joint = voodooCenterJoint;
        new Sequence(joint)
            .Append(joint.ShakePosition(1, 0.004f, 7, 90, fadeOut: false))
            .Join(joint.ShakeRotation(1, 1, 15, 90, fadeOut: false))
            .Append(joint.ShakePosition(1, 0.004f, 10, 90))
            .Join(joint.ShakeRotation(1, 1, 15, 90, fadeOut: false))
            .Eased(ease)
            .OnComplete(SwapModel);
    }

    public void SwapModel()
    {
        CameraShake.IfPresent?.AddTrauma(1, reset: false);
        voodooOpen.LocalScale = new Vector3(OpenScale);
        needle.Entity.SetParent(voodooOpen);
        voodooDoll.Active = false;
        voodooOpen.Active = true;
        explodeFX?.Active = true;
    }

    protected override void OnStart()
    {
        base.OnStart();
        voodooDollNodeHang.onNodeSelected += SetZoomedIn;
        originalVoodooRotation = Pivot.Euler;
        needle.SetHittable(false);
        Sway();
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        voodooDollNodeHang.onNodeSelected -= SetZoomedIn;
    }

    private void Sway()
    {
        if (hasFallen || clicks >= clicksBeforeFalling)
            return;
        var strength = new Vector3(Dice.Between(-0.3f, 0.3f), 0, Dice.Between(-0.5f, 0.5f));
        randomRot = Pivot.ShakeRotation(SwaySeconds, strength, 2, 75, fadeOut: false).OnComplete(Sway);
    }

    private IEnumerable<Wait> Fall(bool saveFile)
    {
        if (!saveFile)
            CameraManager3D.instance.SetCameraNode(voodooDollNode);
        needle.SetHittable(false);
        yield return Wait.Seconds(FallDelay);
        if (!saveFile)
            PlaySound(voodooFall);
        yield return Wait.Seconds(LandDelay);
        Find.First<VoodooDollPuzzle1>()?.VoodooDollHasFallen();
        voodooDollNode.Entity.Active = true;
        LeaveHanging();
        this.SetHittable(false);
        if (!hook.Enabled)
            yield break;
        hook.onInteractableComplete -= HookTaken;
        hook.onInteractableComplete += HookTaken;
    }

    // The close-up of the hanging doll goes once it has fallen, but never from under the camera, which would be left in a node that
    // is no longer there, with nothing to see and no way back: if the camera is in it, it goes as the camera leaves.
    private void LeaveHanging()
    {
        if (CameraManager3D.instance.currentNode != voodooDollNodeHang)
            voodooDollNodeHang.Entity.Active = false;
        else
            voodooDollNodeHang.onNodeSelected += HangingLeft;
    }

    private void HangingLeft(bool isSelected, CameraNode node)
    {
        if (isSelected)
            return;
        voodooDollNodeHang.onNodeSelected -= HangingLeft;
        voodooDollNodeHang.Entity.Active = false;
    }

    private void HookTaken(bool isFinished, InteractableBase taken) => needle.SetHittable(true);
}
