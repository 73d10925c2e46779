namespace Boxwick.Scenes.Rigs;

/// <summary>A 3D level's managers, camera, back arrow and overview, and the maker of its nodes. Lights are the level's own.</summary>
public sealed class Rig3D : LevelRig
{
    // Brisk enough to come round to the next side in the stroke that the lesson's hand shows, a quarter of the screen or so: players
    // who tried a drag of that length took the little that it turned for all there was to see.
    private const float OverviewDegreesPerPixel = 0.27f;
    private const float OverviewInertia = 1.4f;

    private readonly Entity nodeRoot = new("Nodes");
    private readonly Dictionary<string, Node3D> nodes = [];

    /// <summary>The overview, "Room", circles <paramref name="centre"/> and begins on the side <paramref name="from"/>.</summary>
    public Rig3D(Vector3 centre, float distance, float from = Side.South, float pitch = 15)
    {
        Camera.Entity.Add(new ConstantFOV());
        (Effects.Vignette, Effects.Grain, Effects.BloomThreshold) = (0.45f, 0.08f, 1.1f);
        Atmosphere = Managers.NewChild("Atmosphere").Add(new Atmosphere());
        CameraManager = CameraMount.Add(new CameraManager3D
        {
            CameraMovementWhileTransitioning = Curve.From(Ease.OutSine),
            RotationAcceleratonCurve = new Curve((0, 0), (0.8f, 1), (1, 1)),
        });

        // The base node itself is never turned: stepping back gives its rotation child the heading of the node that was left.
        Overview = Node("Room", centre, distance, Side.East, pitch).Look(sideways: 180, upAndDown: 15);
        var room = Overview.Component;
        (room.IsBaseNode, room.rotationSpeed, room.offsetRatio) = (true, OverviewDegreesPerPixel, OverviewInertia);
        room.InitialRotation = new Vector2(0, from - Side.East);
        CameraManager.baseNode = room;
        Cutscenes = Managers.NewChild("Cutscenes").Add(new CutsceneManager { cutSceneNode = room });
        StartAt(Overview);
        Hints.TeachLookingAround();

        InventoryBar.Build(Hud, withExtraPanel: false);
        // In the corner under the gear: at the bottom's middle it covered controls of the close views, which centre on their thing.
        var arrow = AddArrow("BackArrow", "back", At.BottomLeft, 52, 46).Tinted(Color.White.WithAlpha(0));
        BackArrow = arrow.Entity.Add(new CameraZoomArrow { Id = "BackArrow", caster = Hud });
    }

    public CameraManager3D CameraManager { get; }

    /// <summary>Cutscenes fly to the overview unless its node is set.</summary>
    public CutsceneManager Cutscenes { get; }

    public CameraZoomArrow BackArrow { get; }

    public Atmosphere Atmosphere { get; }

    public Node3D Overview { get; }

    /// <summary>A node made earlier, by name.</summary>
    public Node3D this[string name] => nodes[name];

    /// <summary>
    /// A node whose camera looks at <paramref name="pivot"/> from a compass side and <paramref name="pitch"/> degrees above (up to 85).
    /// It sees 1.4 times its distance in height. Its way back leads to the overview.
    /// </summary>
    public Node3D Node(string name, Vector3 pivot, float distance, float from, float pitch = 0)
    {
        var entity = nodeRoot.NewChild(name, pivot);
        entity.LocalEuler = new Vector3(0, from - Side.East, 0);
        var node = new Node3D(this, entity, distance, pitch);
        nodes.Add(name, node);
        return node;
    }

    /// <summary>A node in front of a thing that has been put in its place, looking at a point in the thing's own space.</summary>
    public Node3D Node(string name, Entity thing, float distance, float pitch = 0, Vector3 at = default) =>
        Node(name, thing.ToWorld(at), distance, Side.South + thing.Euler.Y, pitch);

    public void StartAt(Node3D node)
    {
        CameraManager.currentNode = node;
        CameraMount.Position = node.Component.RestPosition;
        CameraMount.Rotation = Rotations.Look(-node.Component.RestDirection);
    }
}
