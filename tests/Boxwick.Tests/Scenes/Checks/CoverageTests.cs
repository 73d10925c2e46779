/*
 * Visits each listed scene, collects the types of the components found there, and fails with the
 * names of the game's concrete component types that none of them held.
 */
using Boxwick.Scenes;
using Boxwick.Tools.Playing;

namespace Boxwick.Tests.Scenes.Checks;

public class CoverageTests
{
    [Fact]
    public void EveryComponentOfTheGameStandsInSomeScene()
    {
        var placed = SceneList.All.SelectMany(scene =>
        {
            Arrivals.Visit(scene.Name);
            return Find.All<Component>(includeInactive: true).ConvertAll(component => component.GetType());
        }).ToHashSet();

        // A type also counts as placed when only a subclass of it stands in a scene.
        var unplaced = typeof(PuzzleBase).Assembly.GetTypes()
            .Where(type => !type.IsAbstract && type.IsSubclassOf(typeof(Component)) && !placed.Any(type.IsAssignableFrom))
            .Select(type => type.Name);
        Assert.False(unplaced.Any(), $"No scene holds {string.Join(", ", unplaced)}.");
    }
}
