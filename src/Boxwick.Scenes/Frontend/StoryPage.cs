using Boxwick.Game.Frontend.NewGame;

namespace Boxwick.Scenes.Frontend;

/// <summary>Builds a page of the dialogue or the outro: words on a panel above the clearing, and a row of answers.</summary>
internal sealed class StoryPage
{
    private const float Top = 372;
    private const float Width = 940;
    private const float AnswerPitch = 400;
    private const float AnswerRoom = 70;

    /// <param name="answers">Each is the end of its text's key, which is also its button's name, and what it does.</param>
    public StoryPage(Component parent, string name, Term words, params (string Key, Action Chosen)[] answers)
    {
        var group = parent.AddGroup(name, At.Fill(), shown: false);
        Content = group.Entity.Add(new IntroContent());
        var room = answers.Length > 0 ? AnswerRoom : 0;
        Panel = group.AddPanel(At.Centre(0, Top, Width, 240 + room).WithPivot(0.5f, 1));
        Words = Panel.AddLabel("Words", At.Top(0, -120, Width - 130, 164), MenuLook.Body(words, 28));
        Content.graphics.Add(Words);
        foreach (var (index, (key, chosen)) in answers.Index())
        {
            var at = At.Bottom((index - (answers.Length - 1) / 2f) * AnswerPitch, 72, AnswerPitch - 30, 56);
            var answer = Panel.AddButton(key, at, Term.Of($"answer.{key}"), chosen);
            answer.Interactable = answer.Entity.Require<ButtonFeedback>().Enabled = false;
            Content.graphics.Add(answer.Graphic);
        }
    }

    public IntroContent Content { get; }

    public UiImage Panel { get; }

    public Label Words { get; }

    /// <summary>Sets a picture in the snow below the panel, for a page that has nothing else to show. It comes and goes with the page.</summary>
    /// <param name="bob">How far it rises and falls, for a thing that hovers; 0 for one that lies still.</param>
    public StoryPage Showing(Sprite picture, float size, float bob = 0)
    {
        var image = Content.AddImage("Picture", At.Centre(0, -190, size, size), picture);
        if (bob > 0)
            image.Entity.Animate(new Clip(seconds: 4).Looping().ShiftY(image.Entity, (0, -bob), (2, bob), (4, -bob)));
        return this;
    }

    /// <summary>Lets a press anywhere turn the page.</summary>
    public StoryPage TurnedAnywhere(Action turn)
    {
        var prompt = Panel.AddLabel("Prompt", At.Bottom(0, 46, 500, 30), MenuLook.Aside(Loading.TitleArt.ClickPrompt, 21));
        if (World.Current.Device.IsHandheld)
            prompt.Term = Loading.TitleArt.TapPrompt;
        var anywhere = Content.AddImage(IntroContent.AnywhereBtn, At.Fill(), Color.Clear);
        anywhere.AsButton(turn, ControlLooks.None).Interactable = false;
        Content.graphics.AddRange(prompt, anywhere);
        return this;
    }
}
