using Boxwick.Game.Levels.Level1_2D.Parlour;
using Boxwick.Scenes.Level1_2D.Parlour;

namespace Boxwick.Scenes.Level1_2D;

/// <summary>The desk wall, the clock wall, the weather that the clock lets in, and the sender's paper.</summary>
internal sealed class ParlourArea
{
    public ParlourArea(House house)
    {
        OpeningLetter.Build(house);
        var deskWall = DeskCorner.Build(house);
        DiningCorner.Build(house);
        var clockWall = house.ClockWall.Place("past/parlour/clock-wall");
        clockWall["candlelight"].Flickering();
        Gallery.Build(house, clockWall);
        Insects.OnSill(house);
        Insects.InRose(house);
        Weather = new Weather(house, deskWall["left-curtain"], deskWall["right-curtain"], deskWall["sampler"], clockWall["portrait"]);
        Clock = WallClock.Build(house, clockWall, Weather.Smoke);
        KeysOnPaper = SendersPaper.Build(house);

        var air = house.Rig.Managers.NewChild("HouseSounds");
        air.Add(new SoundSource());
        air.Add(new MatchSound { matchAudio = Sounds.MatchStrike });
        air.AddAmbience(Sounds.ParlourAir);
    }

    /// <summary>Drawings that several of the area's views share.</summary>
    public static Sheet Things => Sheet.Load("past/parlour/things");

    public Weather Weather { get; }

    public ClockTimePuzzle Clock { get; }

    /// <summary>Its two frames show the key to hold for the bee and for the butterfly.</summary>
    public Piece KeysOnPaper { get; }
}
