using Boxwick.Game.Levels.Level2_3D.Characters;
using Boxwick.Scenes.Level2_3D.Room;

namespace Boxwick.Scenes.Level2_3D.Characters;

/// <summary>
/// A second insect of the token's kind, which circles the candle in the north-east corner. It never settles, so that players do not
/// take it for the flier that the printer asks them to nudge when it rests.
/// </summary>
internal static class CandleInsect
{
    private const float Flame = 1.43f;

    public static BeeLochwenAnimations Build()
    {
        var insect = new Entity("Candle insect") { LocalScale = new Vector3(1.5f) };
        var bee = InsectModels.Bee(insect);
        var butterfly = InsectModels.Butterfly(insect);
        BeeLochwenAnimations moth = null!;

        Vector3 Round(float degrees, float radius, float height) =>
            Furniture.Candle + new Vector3(radius * MathF.Sin(degrees * Maths.ToRadians), Flame + height, -radius * MathF.Cos(degrees * Maths.ToRadians));
        Clip Loop(float seconds, float radius, float turns) => new Clip(seconds)
            .At(0, () => moth.PlayFly())
            .Move(insect, [.. Enumerable.Range(0, 9).Select(at => new Keyframe<Vector3>(seconds * at / 8, Round(at * 45 * turns, radius, 0.03f * (at % 3)), Ease.Linear))])
            .Rotate(insect, (0, new Vector3(0, -90, 0)), (seconds, new Vector3(0, 360 * turns - 90, 0)));
        var path = new StateGraph()
            .State("Start", new Clip(0.01f).At(0, () =>
            {
                if (GameTokenManager.Current == GameTokenManager.Butterfly)
                    moth.SetButterfly();
            })).Then("Circle")
            .State("Circle", Loop(9, 0.16f, 1).Looping()).On("Move4", "Move4")
            .State("Move4", Loop(14, 0.3f, 2)).Then("Circle");
        return insect.Add(moth = new BeeLochwenAnimations
        {
            beeMovementAnimator = insect.Animate(path),
            beeAnimator = bee.Body.Animate(Insect.Body(bee.Wings, rest: 8, beat: 55)),
            butterflyAnimator = butterfly.Body.Animate(Insect.Body(butterfly.Hinges, rest: 62, beat: 70)),
        });
    }
}
