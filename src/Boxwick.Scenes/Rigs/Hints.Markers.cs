namespace Boxwick.Scenes.Rigs;

// The markers. In a 2D level leave out the node; in a 3D level give the node from which the thing is worked.
public sealed partial class Hints
{
    private const float PulseSeconds = 1.3f;
    private const float GestureSeconds = 2.2f;
    private const int AboveAllArt = 1000;

    // The arc of a turning lesson, in steps, and how far beyond the hand a press still takes.
    private const int ArcSteps = 24;
    private const float ArcMargin = 1.15f;

    // These make a ring about 110 pixels across: in a flat view, and for each unit of distance from a 3D camera.
    private const float FlatScale = 0.37f;
    private const float ScalePerDistance = 0.118f;

    // A marker in the room floats this share of the way to the camera, so that nothing beside its thing cuts into it.
    private const float CloseUpLift = 0.4f, OverviewLift = 0.15f;

    // A figure across the room may stand beyond the cabinet, which would cut into a ring any further from the camera.
    private const float FigureLift = 0.75f;

    // The share of the ring's picture, across, that its brass leaves clear, at the smallest of its pulse; a ring round a thing
    // leaves this much room about it.
    private const float RingClearShare = 0.58f * PulseLeast;
    private const float RingRoom = 1.3f;
    private const float PulseLeast = 0.85f, PulseMost = 1.08f;

    /// <summary>A ring round something on a canvas, such as an arrow.</summary>
    public TutorialObject OnScreen(string id, Term text, Entity element) => OnScreen(id, text, () => element.Position);

    /// <summary>A ring round whichever slot of the bar holds the item.</summary>
    public TutorialObject OnSlot(string id, Term text, PickUpInteractable item) =>
        OnScreen(id, text, () => InventorySystem.instance.visualiser.GetUIInteractableFromPickup(item)?.Entity.Position);

    /// <summary>A ring on a thing to press. In 3D it is never too small to go round the thing, so that it hides none of it.</summary>
    public TutorialObject Press(string id, Term text, Entity thing, CameraNode? node = null)
    {
        var marker = OnThing(id, text, thing, node, "ring", Pulse, () => Vector2.Zero);
        if (marker is TutorialObjectWorld2D ring && node is not null)
        {
            // It floats nearer the camera than the thing, and so looks larger than it is.
            var across = Across(thing, Rotations.Look(-node.RestDirection)) * RingRoom * (1 - CloseUpLift);
            ring.leastScale = across / (Art["ring"].Bounds.Size.X * RingClearShare);
        }
        return marker;
    }

    /// <summary>
    /// A ring on a figure that walks about a 3D room, seen from wherever the overview has swung to: it turns with the camera, goes
    /// round the figure's collider, and shows only while <paramref name="inSight"/> holds, since it floats in front of whatever hides
    /// the figure.
    /// </summary>
    public TutorialObject OnFigure(string id, Term text, Entity figure, Func<bool> inSight)
    {
        var place = NewPlace(id, "ring", Pulse, ScalePerDistance);
        var marker = place.Add(new TutorialObjectWorld2D { identifier = id, text = text, myAnimator = swipes });
        marker.leastScale = Across(figure, Quaternion.Identity) * RingRoom * (1 - FigureLift) / (Art["ring"].Bounds.Size.X * RingClearShare);
        var middle = figure.Get<HitShape>()?.LocalBounds.Centre ?? Vector3.Zero;
        place.Add(new MarkerAnchor { marker = marker, place = () => TowardsCamera(figure.ToWorld(middle), FigureLift), facesCamera = true, inSight = inSight });
        return marker;
    }

    /// <summary>A hand that drags from a thing, by world units to the right and up as the player sees them.</summary>
    public TutorialObject Drag(string id, Term text, Entity thing, Vector2 by, CameraNode? node = null) =>
        Gesture(id, text, thing, node, share => by * share);

    /// <summary>A hand that goes round a thing from its top; positive degrees are clockwise.</summary>
    public TutorialObject Turn(string id, Term text, Entity thing, float radius, float degrees, CameraNode? node = null) =>
        Gesture(id, text, thing, node, share => Rotations.Euler(0, 0, -degrees * share).Turn(Vector3.UnitY).XY() * radius);

    /// <summary>
    /// The lesson for a control worked by circling it: a press that barely turns it brings a hand that goes round it. It gives way to
    /// the hints in <paramref name="givesWayTo"/>, later ones for the same control that say more.
    /// </summary>
    public void TeachTurning(string id, Term text, TurningInteractable control, float radius, float degrees, CameraNode? node = null, string[]? givesWayTo = null)
    {
        Turn(id, text, control.Entity, radius, degrees, node);
        control.lesson = new TurnLesson(id, givesWayTo ?? []);
        TakeInTheHandsPath(control.Entity, radius, degrees, node);
    }

    // A player copies the hand: they press where it starts and go round as wide as it goes. A key's collider is only as big as
    // its bows, so it grows to take in the arc that the hand draws, a little beyond it, in the plane that faces the camera.
    private static void TakeInTheHandsPath(Entity control, float radius, float degrees, CameraNode? node)
    {
        if (control.Get<HitShape>() is not HitBox box)
            return;
        var facing = node is null ? Quaternion.Identity : Rotations.Look(-node.RestDirection);
        var bounds = box.LocalBounds;
        for (var step = 0; step <= ArcSteps; step++)
        {
            var along = Rotations.Euler(0, 0, -degrees * step / ArcSteps).Turn(Vector3.UnitY) * radius * ArcMargin;
            bounds = bounds.Including(control.ToLocal(control.Position + facing.Turn(along)));
        }
        (box.Centre, box.Size) = (bounds.Centre, bounds.Size);
    }

    /// <summary>
    /// The same lesson for a control dragged straight, whether it slides or turns as it goes: the hand drags from it, by
    /// <paramref name="by"/>.
    /// </summary>
    public void TeachDragging(string id, Term text, DragInteractable control, Vector2 by, CameraNode? node = null)
    {
        Drag(id, text, control.Entity, by, node);
        control.lesson = new TurnLesson(id);
    }

    /// <summary>
    /// For the overview of a 3D level: a ring round what the node looks at, or round <paramref name="around"/>,
    /// <paramref name="ringWidth"/> across inside its brass, and the swiping hand until it is faced. It shows only at the overview:
    /// at the node it would lie over what it pointed out. A tap anywhere inside it goes to the node.
    /// </summary>
    public TutorialObject LookAt(string id, Term text, CameraNode node, float ringWidth, Vector3? around = null)
    {
        var outwards = node.Entity.Right;
        var centre = around ?? node.Entity.Position;
        var place = NewPlace(id, "ring", Pulse, ringWidth / (Art["ring"].Bounds.Size.X * RingClearShare));
        place.Position = centre;
        place.Rotation = Rotations.Look(-outwards);
        var marker = place.Add(RoomMarker(id, text, withHand: true));
        (marker.leadsTo, marker.reach) = (node, ringWidth / 2);
        place.Add(new MarkerAnchor { marker = marker, place = () => TowardsCamera(centre, OverviewLift) });
        return marker;
    }

    // The diagonal of the thing's collider, or else of its picture, across the plane that faces the camera.
    private static float Across(Entity thing, Quaternion facing)
    {
        if ((thing.Get<HitShape>()?.LocalBounds ?? thing.Get<Visual>()?.LocalBounds) is not { } bounds)
            return 0;
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var corner = 0; corner < 8; corner++)
        {
            var seen = Quaternion.Inverse(facing).Turn(thing.ToWorld(bounds.Corner(corner))).XY();
            (min, max) = (Vector2.Min(min, seen), Vector2.Max(max, seen));
        }
        return Vector2.Distance(min, max);
    }

    // Along the line of sight, so that the marker stays over its thing from every side.
    private static Vector3 TowardsCamera(Vector3 point, float share) =>
        Camera.Main is { } camera ? Vector3.Lerp(point, camera.Entity.Position, share) : point;

    private static Clip Pulse(Entity ring) =>
        new Clip(PulseSeconds).Swell(ring, (0, PulseLeast), (PulseSeconds / 2, PulseMost), (PulseSeconds, PulseLeast));

    private TutorialObjectScreen OnScreen(string id, Term text, Func<Vector3?> point)
    {
        var place = canvas.AddRect(id, At.Centre(0, 0, 0, 0));
        var ring = place.AddImage("Ring", At.Centre(0, 0, 136, 136), Art["ring"]);
        ring.Enabled = false;
        ring.Entity.Animate(Pulse(ring.Entity).Looping(), enabled: false);
        var marker = place.Entity.Add(new TutorialObjectScreen { identifier = id, text = text, pulse = ring.Entity });
        place.Entity.Add(new MarkerAnchor { marker = marker, place = point });
        return marker;
    }

    private SpriteMarker Gesture(string id, Term text, Entity thing, CameraNode? node, Func<float, Vector2> path)
    {
        var offset = path(0);
        return OnThing(id, text, thing, node, "pointer", Stroke, () => offset);

        Clip Stroke(Entity hand) => new Clip(GestureSeconds)
            .Float(share => offset = path(share), (0.5f, 0), (1.6f, 1))
            .Swell(hand, (0, 0), (0.25f, 1.15f), (0.45f, 1), (1.8f, 1), (2.05f, 0));
    }

    private SpriteMarker OnThing(
        string id, Term text, Entity thing, CameraNode? node, string picture, Func<Entity, Clip> motion, Func<Vector2> offset)
    {
        var place = NewPlace(id, picture, motion, node is null ? FlatScale : ScalePerDistance);
        SpriteMarker marker = node is null
            ? place.Add(RoomMarker(id, text, withHand: false))
            : place.Add(new TutorialObjectWorld2D { identifier = id, text = text, myAnimator = swipes });
        if (node is not null)
            place.Rotation = Rotations.Look(-node.RestDirection);
        place.Add(new MarkerAnchor { marker = marker, place = Point });
        return marker;

        Vector3? Point()
        {
            var point = thing.Position + place.Rotation.Turn(offset().WithZ(0));
            return node is null ? point : TowardsCamera(point, CloseUpLift);
        }
    }

    private Entity NewPlace(string id, string picture, Func<Entity, Clip> motion, float scale)
    {
        var place = root.NewChild(id);
        var mover = place.NewChild("Mover");
        mover.Animate(motion(mover).Looping(), enabled: false);
        var sprite = mover.NewChild("Sprite");
        sprite.LocalScale = new Vector3(scale);
        sprite.Add(new SpriteVisual { Sprite = Art[picture], SortingOrder = AboveAllArt, Enabled = false });
        return place;
    }

    private TutorialObjectWorld RoomMarker(string id, Term text, bool withHand) => new()
    {
        identifier = id,
        text = text,
        myAnimator = swipes,
        swipeLeft = SwipeLeft,
        swipeRight = SwipeRight,
        swipeWhenNotCentered = withHand,
    };
}
