namespace Boxwick.Engine.Tweens;

/// <summary>A property of a pose, with the way an offset is put on it and taken off again.</summary>
internal sealed record Channel<T>(Func<T> Get, Action<T> Set, Func<T, Vector3, T> Add, Func<T, Vector3, T> Remove);
