/*
 * Switches between two text bodies in one panel, with the heading and the bottom row shown only
 * while a body is. Disabling hides them all, so the next opening starts blank until a page is
 * chosen.
 */
namespace Game.Lobby.Home;

/// <summary>Shows the service agreement or the privacy policy, always from its top.</summary>
public sealed class ServicePanel : ISubSys
{
    public Label title = null!;
    public Node serviceBody = null!, privacyBody = null!, bottomLine = null!, bottom = null!;

    public void ShowService() => ShowPage("服务协议", serviceBody);

    public void ShowPrivacy() => ShowPage("隐私政策", privacyBody);

    protected override void OnEnable() => Node.GetInChildren<ScrollView>()?.Offset = 0;

    protected override void OnDisable() => ShowOnly(null);

    private void ShowPage(string heading, Node body)
    {
        title.Text = heading;
        ShowOnly(body);
        MsgCtrl.BringUIToFront(Node);
    }

    private void ShowOnly(Node? body)
    {
        (serviceBody.Active, privacyBody.Active) = (body == serviceBody, body == privacyBody);
        // Null matches neither body, so it hides both along with the heading and the button.
        title.Node.Active = bottom.Active = bottomLine.Active = body is not null;
    }
}
