using Boxwick.Game.Levels.Level2_3D.Spares;

namespace Boxwick.Scenes.Level2_3D.Spares;

/// <summary>
/// A stone tablet with a carved skull that a lever sinks into the wall: the room jolts as it lands, and out of the hollow behind
/// it comes the token's insect. Its face is its entity's z = 0 plane.
/// </summary>
internal sealed class SkullWall
{
    private const float Sink = 0.05f;

    private static readonly Vector3 Tilt = new(Controls.Throw, 0, 0);

    public SkullWall(Entity parent, Vector3 at)
    {
        var stone = new Material { Texture = Sheet.Load("surfaces")["plaster"], Color = Color.Hex(0xb8b0a4), Roughness = 0.9f };
        Root = parent.NewChild("skull-wall", new Model
        {
            { Materials.Soot, Shape.Plane(0.13f, 0.15f).At(0, 0, -0.002f) },
            { Materials.DarkOak, Shape.Frame(0.16f, 0.18f, 0.015f, 0.03f).At(0, 0, -0.015f) },
        }, at);
        var tablet = Root.NewChild("skull-tablet", new Model
        {
            { stone, Shape.Box(0.13f, 0.15f, 0.02f, bevel: 0.004f).At(0, 0, -0.012f) },
            { stone, Shape.Extrude(Outline.Of(Sheet.Load("cabinet/carvings")["skull"], 0.08f), 0.006f, bevel: 0.002f).At(0, 0, -0.024f) },
        });
        var insect = Insect = Root.NewChild("skull-insect");
        var (bee, butterfly) = (insect.NewChild("bee"), insect.NewChild("butterfly"));
        foreach (var (kind, token) in ((Entity, string)[])[(bee, "bee"), (butterfly, "butterfly")])
            kind.AddLegend(Sheet.Load("symbols")[token], 0.06f, new Vector3(0, 0, -0.006f)).Color = Color.Hex(0xe0b040);
        insect.Add(new Game.Levels.Level2_3D.Room.SwapPainting3B { beePaintings = bee, butterflyPaintings = butterfly });
        insect.Active = false;
        var anim = Root.Add(new SkullWallAnim { bee = insect });
        // It sinks back into the wall, behind the hollow, and the wall shakes as it lands.
        Drops = tablet.Animate(new Clip(1.2f)
            .ShiftZ(tablet, (0, 0), (0.15f, -0.006f), (0.5f, Sink, Ease.InQuad))
            .ShiftY(tablet, (0.15f, 0), (0.5f, -0.02f))
            .At(0.5f, () => anim.Screenshake(0.5f))
            .At(1.0f, anim.StartBeeAnimation), enabled: false);
        var lever = Root.AddLever("skull-lever", new Vector3(0.13f, -0.03f, 0), scale: 0.6f).As(new LeverRotateInteractable
        {
            minimalDisplacement = -Tilt,
            maximumDisplacement = Tilt,
            currentDisplacement = Tilt,
            onlyOnce = true,
            myInteractAudio = Sounds.DragCreak,
        }).DraggedBy(new Vector2(0, -0.2f));
        // It reports once, when it is pulled all the way and locks.
        lever.onInteractableComplete += (_, _) => Drops.Enabled = true;
        Lever = lever;
    }

    public Entity Root { get; }

    /// <summary>Pulled, it drops the tablet.</summary>
    public LeverRotateInteractable Lever { get; }

    public AnimationMachine Drops { get; }

    /// <summary>The token's insect, which the fall of the tablet lets out.</summary>
    public Entity Insect { get; }
}
