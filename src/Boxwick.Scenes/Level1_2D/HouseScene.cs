namespace Boxwick.Scenes.Level1_2D;

/// <summary>Chapter 1 for the Past player: Tobrel's parlour and the back room behind it.</summary>
internal static class HouseScene
{
    /// <summary>Begun as soon as the level is asked for; <see cref="Build"/> waits for what is left of it.</summary>
    public static void Prepare() => Sheet.Preload("past");

    public static void Build()
    {
        Prepare();
        var rig = new Rig2D();
        rig.Music.WithTracks(Tracks.Parlour, Tracks.ParlourDark, Tracks.InnerDoor, Tracks.GoldenCube);
        var house = new House(rig);

        // A later area's sheets stand in front of an earlier one's, and the Vorrow walks in front of everything.
        var parlour = new ParlourArea(house);
        var stove = new StoveArea(house);
        AltarArea.Build(house, parlour);
        var coffin = new CoffinArea(house);

        stove.Wire(parlour, coffin);
        coffin.Wire(parlour, stove);
    }
}
