using Boxwick.Tools.Playing;
using Boxwick.Tools.Walkthroughs.Level1_2D;
using Boxwick.Tools.Walkthroughs.Level1_3D;
using Boxwick.Tools.Walkthroughs.Level2_2D;
using Boxwick.Tools.Walkthroughs.Level2_3D;

namespace Boxwick.Tests.Scenes.Joint;

/// <summary>One chapter as two players meet it: a walkthrough for each side, its locks and clues, and the order in which they play.</summary>
internal sealed record Chapter(string Name, Func<Walkthrough> Past, Func<Walkthrough> Future, Func<Token, LockTable> Locks, IReadOnlyList<Turn> Order)
{
    public static Chapter One { get; } =
        new("chapter 1", () => new HouseWalkthrough(), () => new WorksWalkthrough(), token => new Chapter1Locks(token), [.. JointOrder.Chapter1]);

    public static Chapter Two { get; } =
        new("chapter 2", () => new CabinetWalkthrough(), () => new CellarWalkthrough(), token => new Chapter2Locks(token), [.. JointOrder.Chapter2]);

    public static IReadOnlyList<Chapter> Both { get; } = [One, Two];

    /// <summary>Both chapters, each side taking the ways aside that earn every award and scroll of its scene.</summary>
    public static IReadOnlyList<Chapter> BothWithEveryAward { get; } =
    [
        One with { Past = () => HouseDetours.Awards, Future = () => WorksDetours.Awards, Locks = token => new Chapter1Locks(token, secrets: true) },
        Two with { Past = () => CabinetDetours.Awards, Future = () => CellarDetours.Awards, Locks = token => new Chapter2Locks(token, secrets: true) },
    ];

    public Walkthrough Of(Era side) => side == Era.Past ? Past() : Future();
}
