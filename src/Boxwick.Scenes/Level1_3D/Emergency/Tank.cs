/*
 * Builds the tank from the outside in: frame, coloured inner wall, floating figure with its eyes,
 * bubbles, and the glass around them. The constructor does all the work and ends by handing glass,
 * eyes and the disabled stirring clip to a TankEvent. Frame and Glass stay readable because the
 * alarm lamp and the peekhole need them later. Foot and Top bound the glass, and the inner wall
 * and brass rings are derived from them.
 */
using Boxwick.Game.Levels.Level1_3D.Emergency;
using Boxwick.Scenes.Level1_3D.Room;

namespace Boxwick.Scenes.Level1_3D.Emergency;

/// <summary>The glass tank at the north wall, with something afloat in its brine.</summary>
internal sealed class Tank
{
    /// <summary>Off the middle of the wall, so that the receiver does not hide it from a player who looks north.</summary>
    public static readonly Vector3 Place = new(2.25f, Works.Floor, 2.55f);

    private const float Radius = 0.46f;
    private const float Foot = 0.75f;
    private const float Top = 2.45f;

    private static readonly Color Brine = new(0.45f, 1, 0.8f);

    public Tank(Entity room)
    {
        var tank = room.NewChild("Tank", Place);
        // Square to the table, since what floats inside is flat.
        tank.LocalEuler = new Vector3(0, 30, 0);
        tank.AddAmbience(Sounds.TankLoop, 5);
        tank.AddGlow(new Vector3(0, 1.5f, -0.75f), Brine, intensity: 1.1f, range: 2.4f);
        Frame = tank.Show(BuildFrame());
        Frame.CastsShadows = false;

        // The inner wall is 2 cm narrower than the glass, so the two surfaces do not coincide.
        // Turned inside out, it shows its far side behind the figure and leaves the near side open
        // to view.
        var inside = tank.NewChild("inside", new Material { Color = Color.Hex(0x5fd0b0), Unlit = true },
            Shape.Lathe((Radius - 0.02f, Foot), (Radius - 0.02f, Top)).InsideOut());
        var soul = inside.NewChild("soul", new Vector3(0, Foot + 0.1f, 0));
        var figure = Sheet.Load("cast/vorrow")["corrupted"];
        var body = soul.NewChild("body").Add(new SpriteVisual { Sprite = figure, Color = Color.Grey(0.3f), SortingOrder = -1 });
        // Scales the figure to a height of 1.45 whatever the size of its picture, which leaves
        // room within the 1.7 between Foot and Top.
        body.Entity.LocalScale = new Vector3(1.45f / figure.Bounds.Size.Y);
        // Only the sprite is disabled, not its entity. TankEvent receives it as soulEyes.
        var eyes = soul.NewChild("eyes", new Vector3(0, 1.2f, -0.02f))
            .Add(new SpriteVisual { Sprite = Decor.Art["eyes"], Blend = Blend.Additive, SortingOrder = 1, Enabled = false });
        eyes.Entity.LocalScale = new Vector3(0.55f);
        inside.NewChild("bubbles", new Vector3(0, Foot, 0)).Add(new ParticleVisual
        {
            Picture = Sheet.Load("shared")["bubble"],
            StartColor = Color.White.WithAlpha(0.5f),
            StartSize = 0.05f,
            Rate = 4,
            Lifetime = 4,
            Area = new Vector3(0.55f, 0, 0.55f),
            Velocity = new Vector3(0, 0.32f, 0),
            Prewarm = true,
            SortingOrder = 1,
        });

        var milk = new Material
        {
            Texture = Decor.Art["brine-glass"],
            Surface = Surface.Fade,
            Emission = Color.Grey(0.5f),
            Roughness = 0.2f
        };
        // Glass has to be assigned before the next two lines, since both components take the
        // reference when they are created.
        Glass = tank.NewChild("glass", milk, Shape.Lathe((Radius, Foot), (Radius, Top)).Pictured()).Require<MeshVisual>();
        Glass.Entity.Add(new FlickerEmission { renderersToFlicker = [Glass] });
        tank.Add(new TankEvent { tankGlass = Glass, soulEyes = eyes, showPreview = true, stirring = Stir(soul) });
    }

    /// <summary>Its second material is the lamps'.</summary>
    public MeshVisual Frame { get; }

    public MeshVisual Glass { get; }

    /// <summary>
    /// The order of the entries is the order of the materials. The lamp entry must stay second, as
    /// Frame promises that place to its users.
    /// </summary>
    private static Model BuildFrame() => new Model
    {
        {
            Materials.Iron,
            Shape.Lathe("M.62 0V.1L.55 .16V.6L.58 .64V.72L.48 .76H0", sides: 24),
            Shape.Lathe("M0 2.44H.48L.58 2.48V2.58L.52 2.62Q.45 2.9 .12 2.94H0", sides: 24)
        },
        {
            Materials.Lamp(Brine * 0.6f, lit: true),
            Shape.Lathe("M.03 0Q.03 .03 0 .03", sides: 8).Facing().At(0, 2.53f, -0.575f).AroundY(12)
        },
        {
            Materials.Brass,
            Shape.Lathe("M.48 0H.5V.05H.46", sides: 24).Row(2, 0, Top - Foot - 0.06f, 0).At(0, (Top + Foot) / 2 - 0.02f, 0),
            Shape.Cylinder(0.018f, Top - Foot).At(0.53f, (Top + Foot) / 2, 0).AroundY(4).Turned(0, 45, 0)
        },
        {
            Materials.Copper,
            Shape.Cylinder(0.09f, 0.8f).At(0, 3.3f, 0),
            Shape.Pipe(0.04f, 0.14f, new(-0.3f, 2.75f, 0), new(-0.78f, 2.75f, 0), new(-0.78f, 0.4f, 0), new(-0.5f, 0.4f, 0))
        },
    }.Put(new Decor().Gauge(0.1f), 0, 0.42f, -0.545f);

    /// <summary>
    /// Drift and swelling end on the values they start with, so the 16 s loop has no jump. The
    /// swelling peaks at 1.6 s and 9 s, the same moments as the shakes and knocks; move them
    /// together. The clip is disabled here and runs only once something enables it.
    /// </summary>
    private static AnimationMachine Stir(Entity soul)
    {
        var (shakes, voice) = (soul.Add(new TankAnimations()), soul.Add(new SoundSource()));
        var knock = Sounds.TankKnock;
        return soul.Animate(new Clip(16)
            .ShiftY(soul, (0, 0), (3, 0.07f), (6, -0.02f), (11, 0.08f), (16, 0))
            .Swell(soul, (1.4f, 1), (1.6f, 1.1f), (2.6f, 1), (8.8f, 1), (9, 1.05f), (10, 1))
            .At(1.6f, shakes.BigShake).At(1.6f, () => knock.Play(voice, 0))
            .At(9, shakes.SmallShake).At(9, () => knock.Play(voice, 0))
            .Looping(), enabled: false);
    }
}
