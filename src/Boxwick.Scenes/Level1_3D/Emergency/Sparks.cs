/*
 * Makes the electric effects that other builders hang on their entities: crackling bolt sprites
 * and particle clouds. Bolts come from AddArc, which sizes the sprite, and are brought to life by
 * a clip from Crackle. The particle effects, and the crackle in front of a slot, are built
 * switched off, and whoever receives them has to start them. AddBolt alone returns something that
 * already runs, so its callers hide it through a parent.
 */
using Boxwick.Game.Levels.Level1_3D.Emergency;

namespace Boxwick.Scenes.Level1_3D.Emergency;

/// <summary>Electricity, as it shows on the receiver.</summary>
internal static class Sparks
{
    public static readonly Color Blue = new(0.7f, 0.85f, 1);

    /// <summary>
    /// Builds a new array of four sprites at each access, so index 0 is the picture bolt-1 and
    /// index 3 is bolt-4.
    /// </summary>
    private static Sprite[] Bolts => [.. Enumerable.Range(1, 4).Select(number => Sheet.Load("rigs/static")[$"bolt-{number}"])];

    /// <summary>A short crackle in front of a slot when it is filled. A fuse also takes on the material <paramref name="lit"/>.</summary>
    public static BatterySparks AddSparks(this PlaceInteractable slot, Material? lit = null)
    {
        var arc = AddArc(slot.Entity, "sparks", new Vector3(0, 0, -0.03f), length: 0.16f);
        // Both the sprite and its clip start disabled, so a slot shows nothing until they are
        // switched on. The clip holds full strength to 0.5 s and has faded out at 0.8 s, its end.
        arc.Enabled = false;
        arc.Entity.Animate(Crackle(arc, seconds: 0.8f).Fade(arc, (0.5f, 1), (0.8f, 0)), enabled: false);
        // Whether the slot counts as a fuse is derived from lit: leaving the argument out means a
        // battery.
        return arc.Entity.Add(new BatterySparks { battery = slot, isFuse = lit is not null, fuseLitMaterial = lit });
    }

    /// <summary>An upright bolt that writhes for as long as it is active.</summary>
    public static Entity AddBolt(this Entity parent, string name, Vector3 at, float length, float lean = 0)
    {
        var arc = AddArc(parent, name, at, length);
        arc.Entity.LocalEuler = new Vector3(0, 0, lean);
        // The random length of 0.5 to 0.8 s keeps bolts that are shown together from flickering in
        // step.
        arc.Entity.Animate(Crackle(arc, Dice.Between(0.5f, 0.8f)).Looping());
        return arc.Entity;
    }

    /// <summary>An inactive shower of hot sparks.</summary>
    public static Entity AddShower(this Entity parent, string name, Vector3 at, float rate = 14)
    {
        var shower = parent.NewChild(name, at);
        shower.Active = false;
        shower.Add(new ParticleVisual
        {
            Picture = Sheet.Load("shared")["spark"],
            Blend = Blend.Additive,
            StartColor = new Color(1, 0.8f, 0.45f),
            StartSize = 0.035f,
            Rate = rate,
            Burst = 12,
            Lifetime = 0.7f,
            Velocity = new Vector3(0, 0.5f, 0),
            Scatter = new Vector3(0.55f),
            Gravity = new Vector3(0, -3, 0),
        });
        return shower;
    }

    /// <summary>Inactive static: small bolts that flash up anywhere in a box.</summary>
    public static ParticleVisual AddStatic(this Entity parent, string name, Vector3 at, Vector3 area, int picture)
    {
        // The picture is an index from 0 to 3 into Bolts; a value outside that range throws.
        var cloud = parent.NewChild(name, at);
        cloud.Active = false;
        return cloud.Add(new ParticleVisual
        {
            Picture = Bolts[picture],
            Blend = Blend.Additive,
            StartSize = 0.45f,
            Lifetime = 0.3f,
            Area = area,
            Spin = 200
        });
    }

    private static SpriteVisual AddArc(Entity parent, string name, Vector3 at, float length)
    {
        var arc = parent.NewChild(name, at);
        // One factor for all axes keeps the picture's proportions while its height becomes the
        // wanted length: a sprite 0.8 high and a length of 0.16 give 0.2.
        arc.LocalScale = new Vector3(length / Bolts[0].Bounds.Size.Y);
        return arc.Add(new SpriteVisual { Sprite = Bolts[0], Blend = Blend.Additive });
    }

    /// <summary>
    /// Twelve pictures, the four bolts three times over, run against five mirror states. As the two
    /// counts do not match, a picture can come back mirrored, which hides the repetition.
    /// </summary>
    private static Clip Crackle(SpriteVisual arc, float seconds) => new Clip(seconds)
        .Frames(frame => arc.Sprite = frame, [.. Bolts, .. Bolts, .. Bolts])
        .Frames(flipped => arc.FlipX = flipped, [false, true, true, false, true]);
}
