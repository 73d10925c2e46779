namespace Boxwick.Game.Core.Audio;

/// <summary>One choice of a <see cref="CompositeAudioEvent"/>, with its relative likelihood.</summary>
public readonly record struct CompositeEntry(AudioEvent Event, float Weight);
