namespace Boxwick.Scenes.Chapter1;

/// <summary>A time to set the parlour clock to.</summary>
internal readonly record struct ClockTime(int Hour, int Minute)
{
    public override string ToString() => $"{Hour}:{Minute:00}";
}
