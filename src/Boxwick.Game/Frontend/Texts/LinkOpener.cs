/*
 * A press puts size tags around the touched link, and lifting or leaving puts the saved text back,
 * while a click opens the link's target without touching the text.
 */
namespace Boxwick.Game.Frontend.Texts;

/// <summary>Opens the links in its entity's label. On Android a link grows while it is pressed.</summary>
public sealed class LinkOpener : Component, IPointerListener
{
    private const string PressedSize = "<size=110%>";

    private string originalText = "";
    private bool increasedLinkSize;

    private Label Label => Entity.Require<Label>();

    public void OnPointerClick(Vector2 point) => Links.Open(Label.LinkAt(point)?.Target);

    public void OnPointerDown(Vector2 point)
    {
        if (World.Current.Device.Platform == DevicePlatform.Android)
            SetLinkSize(point, PressedSize);
    }

    public void OnPointerUp(Vector2 point) => OnPointerExit();

    public void OnPointerExit()
    {
        // The flag keeps an exit with no enlarged link from writing back text saved at an earlier
        // press.
        if (increasedLinkSize)
            Label.Text = originalText;
        increasedLinkSize = false;
    }

    public void SetLinkSize(Vector2 point, string size)
    {
        if (Label.LinkAt(point) is not { } link)
            return;
        originalText = Label.Text;
        var (first, end) = (Label.SourceIndex(link.First), Label.SourceIndex(link.First + link.Length - 1) + 1);
        // The closing tag goes in first, since inserting at first would shift end.
        Label.Text = originalText.Insert(end, "</size>").Insert(first, size);
        increasedLinkSize = true;
    }
}
