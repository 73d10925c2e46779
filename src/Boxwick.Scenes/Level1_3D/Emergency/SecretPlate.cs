/*
 * Mounts a brass plate on the apron of the work table, engraved with a scroll that carries the
 * symbols of Clues.ScrollBands. Build shows the plate and scroll as one model, then lays a legend
 * over it for each symbol. Last it registers a rig node, so that the plate can be looked at from
 * close by.
 */
using Boxwick.Scenes.Chapter1;
using Boxwick.Scenes.Level1_3D.Room;

namespace Boxwick.Scenes.Level1_3D.Emergency;

/// <summary>The brass plate under the table's north edge: the symbols that bring a scroll out of the Past's box.</summary>
internal static class SecretPlate
{
    public static void Build(Works works)
    {
        var plate = works.Room.NewChild("plate", new Vector3(0.62f, Works.TableTop - 0.165f, WorkTable.Apron + 0.003f));
        plate.LocalEuler = new Vector3(0, Side.North - Side.South, 0);
        var roll = Outline.Rectangle(0.026f, 0.15f, 0.013f).Row(2, 0.15f, 0);
        var sheet = Outline.Rectangle(0.15f, 0.128f);
        // The plate faces -z, so each layer needs a smaller z than the one behind it: line
        // -0.0031, dark backing -0.0035, scroll -0.004, symbols -0.005. At equal depths they would
        // flicker through one another.
        plate.Show(new Model
        {
            { Materials.Brass, Shape.Extrude(Outline.Rectangle(0.25f, 0.172f, 0.014f), 0.006f) },
            {
                Materials.Soot,
                Shape.Flat(Outline.Rectangle(0.032f, 0.156f, 0.016f).Row(2, 0.15f, 0) + sheet.Scaled(1, 1.05f)).At(0, 0, -0.0035f),
                // An engraved line round the edge, outside the screws.
                Shape.Flat(Outline.Rectangle(0.242f, 0.164f, 0.011f) - Outline.Rectangle(0.237f, 0.159f, 0.009f)).At(0, 0, -0.0031f)
            },
            { Materials.Ivory, Shape.Flat(roll + Outline.Rectangle(0.118f, 0.128f)).At(0, 0, -0.004f) },
        }.Add(Fittings.Screws(0.22f, 0.14f, -0.003f), shape => shape));
        // Integer division of i picks the row: symbols 0 and 1 get y = 0.03, 2 and 3 get y =
        // -0.03. Even ones stand at x = -0.029, odd ones at 0.029.
        foreach (var (i, symbol) in Clues.ScrollBands.Index())
            plate.AddLegend(Symbols.Of(symbol), 0.048f, new Vector3((i % 2 - 0.5f) * 0.058f, (0.5f - i / 2) * 0.06f, -0.005f));
        works.Rig.Node("Plate", plate, distance: 0.22f).Target(0.34f, 0.26f, depth: 0.24f);
    }
}
