/// <summary>The lobby's chat button. The chat shows only while this button does.</summary>
public sealed class ChatBTNOnClick : Component
{
    private static Chatting? Chat => Registered<Chatting>.OrFound;

    public void OpenChat() => Chat?.OnChattingBox();

    public void CloseChat() => Chat?.OffChattingBox();

    protected override void OnEnable() => Chat?.Screen.SetActive(true);

    protected override void OnDisable()
    {
        CloseChat();
        Chat?.Screen.SetActive(false);
    }
}
