namespace Boxwick.Game.Levels.Level2_3D.Soul;

/// <summary>
/// A tap on the corrupted soul, wherever the player stands: it murmurs its lines, unless one is still being typed out. It never
/// reports. A dark figure among the furniture looks like one more thing of the room, so once it has stood in plain sight of the
/// overview for a while, and no other hint is up, its hint rings it until it is first tapped.
/// </summary>
public sealed class CorruptedSoulInteractable : InteractableBase
{
    /// <summary>The identifier of the hint that rings it in the room.</summary>
    public const string Hint = "RoomSoul";

    /// <summary>How long it must be seen, whole and uncovered, before its hint is asked for.</summary>
    public const float SeenSeconds = 4;

    // How far out from its middle, as a share of its collider's size, it must be seen too.
    private const float SeenShare = 0.4f;

    public required DialogueObject talk;

    /// <summary>The hint that rings it, if the scene gives one.</summary>
    public string? hint;

    /// <summary>Boxes in the world, without colliders, that hide it from the camera: the cabinet's body.</summary>
    public Bounds[] screens = [];

    private float seen;
    private bool offered, answered;

    /// <summary>Whether it stands in plain sight of the overview, as last looked at; its ring shows only then.</summary>
    public bool IsInPlainSight { get; private set; }

    // It prowls round the walls, never in a close view.
    public override PressRole Role => PressRole.AlwaysInReach;

    public override void Interact(Vector2 position)
    {
        base.Interact(position);
        if (hint is not null)
        {
            offered = answered = true;
            TutorialManager.IfPresent?.DeactivateHint(hint);
        }
        if (DialogueManager.IfPresent is not { isRevealing: false } dialogue)
            return;
        // Its murmur under the lines.
        PlaySound(myInteractAudio);
        dialogue.ShowMessage(talk);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (hint is null || answered || TutorialManager.IfPresent is not { } hints)
            return;
        IsInPlainSight = InPlainSight();
        if (offered)
            return;
        seen = IsInPlainSight ? seen + Clock.Delta : 0;
        if (seen < SeenSeconds || hints.ShowsAHint)
            return;
        offered = true;
        hints.ActivateHint(hint, 0);
    }

    // From the overview at rest, its collider's middle, top, bottom and both sides on the screen with nothing in front of them, no
    // collider and none of the screens, and its linen not faded away.
    private bool InPlainSight()
    {
        if (CameraManager3D.IfPresent is not { isTransitioning: false } camera || !camera.IsAtBaseNode || Camera.Main is not { } eye
            || CameraRaycast.IfPresent is not { } rays || Entity.Get<HitBox>() is not { } box
            || CorruptedSoulAnims.IfPresent?.soulRenderer is not [var mesh, ..] || mesh.MaterialOf(0).Color.A < 0.5f)
            return false;
        var middle = Entity.ToWorld(box.Centre);
        var up = Entity.Up * box.Size.Y * SeenShare;
        var sideways = eye.Entity.Right * box.Size.X * SeenShare;
        foreach (var offset in (ReadOnlySpan<Vector3>)[Vector3.Zero, up, -up, sideways, -sideways])
        {
            var point = eye.WorldToScreen(middle + offset);
            if (point.Z <= eye.Near || point.X < 0 || point.Y < 0 || point.X > Screen.Size.X || point.Y > Screen.Size.Y
                || rays.CheckInteractable(point.XY()) != this
                || CrossesAScreen(eye.Entity.Position, middle + offset))
                return false;
        }
        return true;
    }

    // A loop, not a lambda: capturing the camera would cost an allocation on every step that the soul is looked for.
    private bool CrossesAScreen(Vector3 from, Vector3 to)
    {
        foreach (var screen in screens)
        {
            if (screen.Crosses(from, to))
                return true;
        }
        return false;
    }
}
