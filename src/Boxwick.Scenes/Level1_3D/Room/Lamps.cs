using Boxwick.Game.Levels.Level1_3D.Emergency;

namespace Boxwick.Scenes.Level1_3D.Room;

/// <summary>The light on the table: a warm key with shadows, the moon from the other side, and a glow that goes with the player.</summary>
internal sealed class Lamps
{
    public static readonly Color Cold = new(0.58f, 0.72f, 1);

    public Lamps(Rig3D rig, Entity room)
    {
        (rig.Atmosphere.FogDensity, rig.Atmosphere.Sky) = (0.035f, new Color(0.33f, 0.4f, 0.48f));
        room.AddAmbience(Sounds.WorkshopAir.Scaled(0.6f), 20);

        var key = Hang(room, "Key light", new Vector3(-2.1f, 1.7f, -1.5f), aim: new Vector3(0, -0.3f, 0));
        Key = key.Add(new Light { Kind = LightKind.Spot, Color = Furnishing.Lamplight, Intensity = 1.5f, Range = 10, SpotAngle = 72, CastsShadows = true });
        key.Add(new BeamVisual { Color = Furnishing.Lamplight, Intensity = 0.5f, Length = 1.1f, Angle = 36, StartRadius = 0.18f });
        key.Add(new ParticleVisual
        {
            Blend = Blend.Additive,
            StartColor = Furnishing.Lamplight.WithAlpha(0.4f),
            StartSize = 0.01f,
            Lifetime = 14,
            Rate = 4,
            Area = new Vector3(0.5f),
            Velocity = new Vector3(0, 0, 0.15f),
            Scatter = new Vector3(0.04f),
            Prewarm = true,
        });

        var pendant = Hang(room, "Pendant", new Vector3(0, 1.18f, 0), aim: new Vector3(0, 0, 0.001f));
        Beam = pendant.Add(new BeamVisual { Color = Furnishing.Lamplight, Intensity = 0.8f, Length = 0.75f, Angle = 60, StartRadius = 0.18f });
        pendant.Add(new VolumetricLightEffect());

        var moon = room.NewChild("Moon");
        moon.LocalEuler = new Vector3(30, -110, 0);
        moon.Add(new Light { Kind = LightKind.Directional, Color = Cold, Intensity = 0.3f });

        // Two of the cabinet's faces are turned from the key light, and have to be read all the same.
        Lantern = rig.Camera.Entity.AddGlow(new Vector3(-0.3f, 0.4f, -0.5f), new Color(1, 0.93f, 0.82f), intensity: 0.85f, range: 5);
    }

    /// <summary>It has a beam and dust beside it, and turns red in the alarm.</summary>
    public Light Key { get; }

    public Light Lantern { get; }

    /// <summary>The haze under the pendant over the receiver.</summary>
    public BeamVisual Beam { get; }

    private static Entity Hang(Entity room, string name, Vector3 at, Vector3 aim)
    {
        var drop = Works.Floor + Hall.Height - at.Y;
        room.NewChild($"{name} flex", Materials.Soot, Shape.Cylinder(0.008f, drop).At(0, drop / 2 + 0.08f, 0), at)
            .Require<MeshVisual>().CastsShadows = false;
        var lamp = room.NewChild(name, at);
        lamp.LookAt(aim);
        lamp.NewChild("shade", new Model().Add(Furnishing.Shade(0.2f), shape => shape.Facing())).Require<MeshVisual>().CastsShadows = false;
        return lamp;
    }
}
