/*
 * Builds the scene objects of the chat and hands their parts to the Chatting and ChatInput
 * components that drive them. Build creates both components first, because Box and Line fill their
 * fields while the layout is put together. The box and the preview start hidden, and Chatting
 * decides later which of them shows.
 */
namespace orvane;

/// <summary>The layout of the chat box and of the line that flashes while it is closed.</summary>
public static class ChatView
{
    private const float Width = 500;
    private const float Height = 520;
    private const float LineWidth = Width - 84;
    private const float LineHeight = 50;
    private const int MaxTyped = 80;

    public static SceneObject Build()
    {
        var chat = new Chatting { chatInput = new ChatInput() };
        return Ui.Group("Chat").Having(chat).With(
            Ui.Panel("ChatScreen", PanelDepth.Ticker + 10).Hidden().Out(out chat.Screen).With(
                Box(chat).Hidden().At(-372, -6).Out(out chat.Chattingbox),
                Line(isPreview: true).Named("LastShow").Hidden().At(-420, -242).Out(out chat.LastChattingBox)));
    }

    private static SceneObject Box(Chatting chat)
    {
        var input = chat.chatInput;
        // The grid doubles as the input's textList, without which ChatInput sends nothing. Rows
        // are 50 high at steps of 52, and Chatting copies the hidden template for each new line.
        var lines = Ui.Grid(LineWidth, LineHeight + 2).Out(out chat.Grid).Out(out input.textList).At(-4, 0)
            .With(SceneObject.Template(() => Line(isPreview: false)).Hidden().Out(out chat.ChattingItem));
        var box = Kit.Popup(Text.ChatTitle, (Width, Height), chat.OffChattingBox).Named("ChatBox").Having(input).With(
            Kit.List(Width - 52, 372, lines).At(0, 26).Out(out chat.scrollView),
            Kit.Label(Text.ChatEmpty, 24, Styles.Muted, LineWidth).At(0, 26).Out(out chat.EmptyText),
            Kit.Field(Text.ChatHint, Width - 120, 56, MaxTyped).Named("ChatField").At(-34, -200).Out(out input.mInput),
            Kit.RoundButton("kit/icon_right", input.OnSubmit, Tone.Green).Named("Say").At(Width / 2 - 56, -200));
        // Submitting the field and pressing the Say button take the same path.
        input.mInput.Submitted += input.OnSubmit;
        return box;
    }

    private static SceneObject Line(bool isPreview)
    {
        // The flag makes the preview line hide itself after a while, which lines in the list must
        // not do.
        var line = new ChattingItem { bLastShow = isPreview };
        var text = isPreview
            ? Kit.Label("", 21, Styles.Body, LineWidth - 24)
            : Kit.Paragraph("", LineWidth - 24, LineHeight - 4, 21);
        return Ui.Group("ChatLine").Having(line).With(
            Ui.Sprite("social/contentsbox_0", LineWidth, isPreview ? 36 : LineHeight).Out(out line.backImage),
            text.Left().At(12 - LineWidth / 2, 0).Out(out line.chattinglabel));
    }
}
