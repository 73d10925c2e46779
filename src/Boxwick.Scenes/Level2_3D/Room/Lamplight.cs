
namespace Boxwick.Scenes.Level2_3D.Room;

/// <summary>
/// A dim room: a warm lamp on a bracket in the south-west corner is the key, with shadows; the moon comes cold through the north
/// window; the sconces and the candle light their own corners, and a glow that goes with the player lifts the faces turned away.
/// </summary>
internal sealed class Lamplight
{
    public static readonly Color Warm = new(1, 0.8f, 0.58f);
    public static readonly Color Cold = new(0.55f, 0.68f, 1);

    public Lamplight(Rig3D rig, Entity room)
    {
        (rig.Atmosphere.FogDensity, rig.Atmosphere.Sky, rig.Atmosphere.Ground) = (0.03f, new Color(0.3f, 0.33f, 0.4f), new Color(0.2f, 0.15f, 0.12f));
        (rig.Effects.Vignette, rig.Effects.Grain) = (0.5f, 0.07f);
        room.AddAmbience(Sounds.CabinetAir.Scaled(0.7f), 20);

        var bracket = room.NewChild("Key lamp", new Vector3(-1.55f, 2.35f, -1.55f));
        bracket.LookAt(new Vector3(0, 1.05f, 0));
        bracket.NewChild("shade", new Model().Add(Furnishing.Shade(0.16f), shape => shape.Facing())).Require<MeshVisual>().CastsShadows = false;
        Key = bracket.Add(new Light { Kind = LightKind.Spot, Color = Warm, Intensity = 1.7f, Range = 7, SpotAngle = 68, CastsShadows = true });
        bracket.Add(new BeamVisual { Color = Warm, Intensity = 0.4f, Length = 1.3f, Angle = 34, StartRadius = 0.15f });
        room.NewChild("Key lamp arm", Materials.Brass,
            Shape.Tube(0.012f, new(-2.2f, 2.45f, -2.2f), new(-1.9f, 2.5f, -1.9f), new(-1.6f, 2.42f, -1.6f))).Require<MeshVisual>().CastsShadows = false;

        var moon = room.NewChild("Moon");
        moon.LocalEuler = new Vector3(28, 200, 0);
        moon.Add(new Light { Kind = LightKind.Directional, Color = Cold, Intensity = 0.28f });

        Lantern = rig.Camera.Entity.AddGlow(new Vector3(-0.3f, 0.4f, -0.5f), new Color(1, 0.9f, 0.78f), intensity: 0.8f, range: 4);
    }

    /// <summary>It casts the room's one set of shadows.</summary>
    public Light Key { get; }

    public Light Lantern { get; }
}
