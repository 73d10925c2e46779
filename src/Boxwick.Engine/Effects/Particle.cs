namespace Boxwick.Engine.Effects;

/// <summary>A particle as it was born. Where it is later follows from this alone, so an unseen one costs nothing.</summary>
internal readonly record struct Particle(
    Vector3 Position, Vector3 Velocity, int BornAt, float Lifetime, float Size, Color Color, float Angle, float Spin, float Phase);
