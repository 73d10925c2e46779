/*
 * Puts two ButtonInteractables and one HitBox on the same entity and reads whether the box is
 * enabled as each button is switched, removed or made unhittable. Pair builds all three inside
 * TestWorld and hands them back, so a test can change one button and see what the other still
 * demands.
 */
namespace Boxwick.Tests.Game.Core.Interactables;

/// <summary>Two interactables on one entity share its collider: it is on while either wants it.</summary>
public class SharedColliderTests
{
    private static (HitBox Collider, ButtonInteractable First, ButtonInteractable Second) Pair(bool firstOn, bool secondOn)
    {
        var (collider, first, second) = (default(HitBox)!, default(ButtonInteractable)!, default(ButtonInteractable)!);
        TestWorld.With(() =>
        {
            var thing = new Entity("thing");
            collider = thing.Add(new HitBox());
            first = thing.Add(new ButtonInteractable { Id = "first", Enabled = firstOn });
            second = thing.Add(new ButtonInteractable { Id = "second", Enabled = secondOn });
        });
        return (collider, first, second);
    }

    [Theory]
    [InlineData(true, false, true)]
    [InlineData(false, true, true)]
    [InlineData(false, false, false)]
    public void OneCreatedSwitchedOffLeavesItsNeighboursColliderOn(bool firstOn, bool secondOn, bool hittable) =>
        Assert.Equal(hittable, Pair(firstOn, secondOn).Collider.Enabled);

    [Fact]
    public void TakingOneAwayAtTheEndOfTheStepLeavesTheColliderToTheOneSwitchedOnInThatStep()
    {
        // As a slot's drop target makes way for the button that frees the thing in it.
        var (collider, target, button) = Pair(firstOn: true, secondOn: false);
        // The removal waits for the end of the step, so the other button is switched on while this
        // one is still there. The late removal must not switch off the collider that the other now
        // needs.
        target.Remove();
        button.Enabled = true;
        TestWorld.Step();
        Assert.True(collider.Enabled);

        button.Enabled = false;
        Assert.False(collider.Enabled);
    }

    [Fact]
    public void OneThatNoLongerWantsTheColliderKeepsItOffOnlyWhenItIsAlone()
    {
        var (collider, first, second) = Pair(firstOn: true, secondOn: true);
        first.SetHittable(false);
        Assert.True(collider.Enabled);
        second.Enabled = false;
        Assert.False(collider.Enabled);
        // Switching the component off and on again makes it want the collider once more, which
        // SetHittable(false) had ended.
        first.Enabled = false;
        first.Enabled = true;
        Assert.True(collider.Enabled);
    }
}
