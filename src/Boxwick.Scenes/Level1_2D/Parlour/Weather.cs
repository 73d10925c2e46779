using Boxwick.Game.Levels.Level1_2D.Parlour;

namespace Boxwick.Scenes.Level1_2D.Parlour;

/// <summary>What drifts through the parlour's four walls: the stove's smoke, then the wind, then the snow.</summary>
internal sealed class Weather
{
    private const float SmokeHeight = 1.55f, SmokeDepth = 3.5f;
    private const int Puffs = 11;
    private const float PuffGap = 0.76f;
    private const int Flakes = 60;

    public Weather(House house, params Entity[] swinging)
    {
        List<Camera2DView> walls = [.. house.ParlourWalls.Select(wall => wall.Component)];
        Smoke = BuildSmoke(house.StoveWall, walls);
        Snow = BuildSnow(walls);

        var wisp = house.Rig.Camera.Entity.NewChild("wind");
        wisp.Add(new SpriteVisual { Sprite = ParlourArea.Things["wisp"], Enabled = false });
        // Heard in every view while it blows, so it stays under the house's other sounds.
        wisp.AddAmbience(Sounds.WindLoop.Scaled(0.5f)).AutoPlay = false;
        Wind = wisp.Add(new SmokeEffectBehaviour { availableViews = walls, effectedTransforms = [.. swinging] });
    }

    /// <summary>Inactive until the stove is lit.</summary>
    public Entity Smoke { get; }

    public SmokeEffectBehaviour Wind { get; }

    /// <summary>Clear until it is faded in.</summary>
    public UiGroup Snow { get; }

    private static Entity BuildSmoke(View2D firstWall, List<Camera2DView> walls)
    {
        var smoke = firstWall.Entity.NewChild("room-smoke", new Vector3(0, SmokeHeight, SmokeDepth));
        smoke.Active = false;
        for (var index = 0; index < Puffs; index++)
        {
            var puff = smoke.NewChild($"puff-{index}", new Vector3((index - Puffs / 2) * PuffGap, index % 2 * 0.5f - index % 3 * 0.12f, 0));
            puff.LocalEuler = new Vector3(0, 0, index * 67);
            puff.Add(new SpriteVisual { Sprite = ParlourArea.Things["smoke-cloud"] });
        }
        smoke.Add(new SoundSource { Loop = true, Group = SoundGroup.Ambience });
        smoke.Add(new SmokeBehaviour { views = walls, smokeFillsRoom = Sounds.SmokeLoop });
        return smoke;
    }

    private static UiGroup BuildSnow(List<Camera2DView> walls) => Snowfall.Build(walls, ParlourArea.Things["flake"], Flakes);
}
