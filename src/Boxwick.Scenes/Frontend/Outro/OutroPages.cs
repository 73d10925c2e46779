/*
 * Builds the words and buttons of the outro and ties them to an OutroBehaviour made beforehand.
 * Build lists the story pages in outro.content and adds two that stand outside that list, the
 * extra help and the last page. AddCredits is called separately, while the behaviour is still
 * being set up, and returns the rect that the behaviour moves. Answers call the behaviour, and
 * many of them then play a sound from the menu.
 */
using Boxwick.Game.Frontend.NewGame;
using Boxwick.Game.Frontend.Outro;
using Boxwick.Scenes.Chapter2;

namespace Boxwick.Scenes.Frontend.Outro;

/// <summary>Builds all that is read in the outro: the dialogue, the help for a partner, the credits and the last page.</summary>
internal static class OutroPages
{
    /// <summary>
    /// The credits and the last page share this column, which runs from 396 - 235 = 161 to 631,
    /// right of the centre.
    /// </summary>
    private const float ColumnX = 396;
    private const float ColumnWidth = 470;

    /// <summary>Half the canvas's height on the squarest screen.</summary>
    private const float ScreenEdge = 480;

    /// <summary>Canvas units to one unit of the credits' travel, which would otherwise be too short for them.</summary>
    private const float Gearing = 1.3f;

    /// <summary>
    /// Fills outro.content in the order of the calls: "arrival" is 0, "hint" 1, "loop" 2, "time" 3,
    /// "nelkas" 4, "hands" 5, the credits 6 and "animal" 7. Inserting or moving a page shifts those
    /// places.
    /// </summary>
    public static void Build(UiCanvas canvas, OutroBehaviour outro, MainMenu menu)
    {
        var pages = canvas.AddGroup("Pages", At.Fill());
        // Until the two Nelkas come, the stopped watch lies in the snow below the words.
        var watch = Forest.Figures["watch"];
        Page("arrival", Line("arrival"), ("not-yet", outro.NotReadyYet), ("both-here", Onward(outro.Ready))).Showing(watch, 200);
        AddHint(Page("hint", Term.Empty, ("back", outro.ReturnToStart), ("here-now", Onward(outro.OtherReady))), outro);
        Page("loop", Line("loop"), ("loop-closed", Onward(outro.LoopClosed))).Showing(watch, 200);
        Page("time", Line("time"), ("only-now", Onward(outro.TimeDoesntExist))).Showing(watch, 200);
        Page("nelkas", Line("nelkas"), ("same-person", Onward(outro.SamePerson)));
        Page("hands", Line("hands"), ("take-hands", outro.Hands));
        var credits = pages.AddGroup("credits", At.Fill(), shown: false);
        credits.AddButton("look-back", At.Centre(-510, -350, 220, 46), Line("look-back"), outro.LochwenYouMe);
        // The credits are a plain group and no StoryPage, so they get an IntroContent of their own
        // to hold their place in the list.
        outro.content.Add(credits.Entity.Add(new IntroContent()));
        outro.beeButterflyEndText = Page("animal", Term.Empty, ("blossom", outro.Blossom)).Words;

        AddExtraHelp(new StoryPage(pages, "extra-help", Line("extra-help"), ("here-now", outro.GoToLoop)), outro);
        AddLastPage(pages, outro, menu);

        Action Onward(Action turn) => turn + menu.PlayForestSound;

        StoryPage Page(string name, Term words, params (string, Action)[] answers)
        {
            var page = new StoryPage(pages, name, words, answers);
            outro.content.Add(page.Content);
            return page;
        }
    }

    /// <summary>One long panel, which starts just below the screen and is just above it at the end of its travel.</summary>
    public static UiRect AddCredits(UiCanvas canvas)
    {
        // The top starts at -480, and the travel lifts the panel by CreditsTravel × 1.3. Taking
        // off 960 makes the foot end at exactly 480: a travel of 2000, say, gives a length of
        // 1640. A travel under about 739 would make the length negative.
        const float length = OutroBehaviour.CreditsTravel * Gearing - 2 * ScreenEdge;
        var track = canvas.AddRect("Credits", At.Centre(ColumnX, -ScreenEdge, 0, 0));
        // The track enlarges distances and the holder shrinks its contents back, so the text keeps
        // its size while one unit of the holder's movement covers 1.3 on the canvas.
        track.Entity.LocalScale = new Vector3(Gearing);
        var holder = track.AddRect("Holder", At.Centre(0, 0, 0, 0));
        holder.Entity.LocalScale = new Vector3(1 / Gearing);
        holder.AddPanel(At.Centre(0, 0, ColumnWidth, length).WithPivot(0.5f, 1));
        holder.AddLabel("Hurry", At.Centre(0, -62, ColumnWidth - 80, 30), MenuLook.Aside(Line("hurry"), 19));
        // Measured down from the panel's top edge, so the roll ends 120 units above the panel's
        // foot.
        CreditsRoll.Build(holder, top: -200, bottom: 120 - length, width: ColumnWidth - 70);
        // The holder has to be the one that moves, since moving the track would bypass the
        // gearing.
        return holder;
    }

    private static Term Line(string key) => Term.Of($"outro.{key}");

    private static void AddHint(StoryPage page, OutroBehaviour outro)
    {
        // Makes room for the offer of more help below the answers' usual space.
        page.Panel.Rect.Size += new Vector2(0, 50);
        outro.hintText = page.Words;
        outro.needMoreHelpText = page.Panel.AddLabel("more-help", At.Bottom(0, 138, 500, 44), MenuLook.Caption(Line("more-help"), 26))
            .Tinted(Color.White.WithAlpha(0));
        outro.needMoreHelpButton = outro.needMoreHelpText.AsButton(outro.OpenExtraHelp);
        // The offer starts fully transparent, so it must not take presses until it is shown.
        outro.needMoreHelpButton.Interactable = false;
    }

    /// <summary>
    /// Lays out both sides' hints on one page, of which one set is to be switched on. The pictures
    /// start as the bee's, and the behaviour holds the butterfly's to put in their place.
    /// </summary>
    private static void AddExtraHelp(StoryPage page, OutroBehaviour outro)
    {
        page.Panel.Rect.Size += new Vector2(0, 410);
        page.Words.Rect.Place(At.Top(0, -100, page.Words.Size.X, 100));
        outro.extraHelp = page.Content;

        var forPast = page.Panel.AddRect("ForPast", At.Centre(0, 0, 0, 0));
        // The sizes match those at which LastClues composes the pictures, so they are not
        // distorted. Sliders end at -130 and hours begin at -120, which leaves 10 units between
        // them.
        outro.sliderHintRenderer = Captioned(forPast.AddImage("Sliders", At.Centre(-275, 40, 290, 220), LastClues.Sliders(GameTokenManager.Bee)), "sliders");
        outro.peekholeHintRenderer = Captioned(forPast.AddImage("Hours", At.Centre(150, 40, 540, 220), LastClues.Hours(GameTokenManager.Bee)), "hours");
        // Two spaces go between the characters, so a tune "ABC" would read "A  B  C", kept on one
        // line.
        var tune = forPast.AddLabel("Tune", At.Centre(0, -150, 400, 48), new Label
        {
            Text = string.Join("  ", Clues.FamilyTune.ToCharArray()),
            FontSize = 36,
            Style = TextStyle.Bold,
            Color = Palette.Brass,
            Wrap = false,
        });
        tune.AddLabel("Caption", At.Bottom(0, -26, 800, 40), MenuLook.Caption(Line("help.melody"), 24));
        var forFuture = Captioned(page.Panel.AddImage("ForFuture", At.Centre(0, 20, 320, 320), LastClues.Switches(GameTokenManager.Bee)), "switches");
        (outro.hintImagePast, outro.hintImageFuture) = (forPast.Entity, forFuture.Entity);
        // Neither set shows until the partner's side is known. ForPast is a parent without size,
        // so one flag hides both pictures and the tune.
        forPast.Entity.Active = forFuture.Entity.Active = false;

        static UiImage Captioned(UiImage picture, string key)
        {
            picture.AddLabel("Caption", At.Bottom(0, -30, picture.Size.X * 1.1f, 40), MenuLook.Caption(Line($"help.{key}"), 24));
            return picture;
        }
    }

    private static void AddLastPage(UiGroup pages, OutroBehaviour outro, MainMenu menu)
    {
        // Decides both the panel's height and whether the review button shows. The 70 units of
        // difference are the distance between the two buttons, 142 - 72.
        var canReview = Links.CanOpen(menu.links.gamePage.ForThisDevice);
        outro.lastPage = pages.AddGroup("last", At.Fill(), shown: false);
        var panel = outro.lastPage.AddPanel(At.Centre(ColumnX, 0, ColumnWidth, canReview ? 480 : 410), Line("end"));
        panel.AddLabel("Words", At.Top(0, -195, ColumnWidth - 90, 180), MenuLook.Body(Line("farewell"), 24));
        panel.AddButton("main-menu", At.Bottom(0, 72, 320, 56), Line("main-menu"), outro.LoadMain);
        // Created even when it cannot be used, so that the behaviour has an entity to refer to in
        // either case.
        outro.reviewButton = panel.AddButton("review", At.Bottom(0, 142, 320, 56), Line("tell-us"), menu.LeaveReview).Entity;
        outro.reviewButton.Active = canReview;
    }
}
