namespace orvane;

/// <summary>The dialog in which the sign-in stand-ins ask for a name.</summary>
public sealed class NameDialog(Action<string?> onAnswer) : Component
{
    public const int MaxNameLength = 16;

    internal InputField _name = null!;
    internal Button _signIn = null!;

    private string Name => _name.Value.Trim();

    /// <summary>Answers with the name, or with null when the player backs out.</summary>
    public static void Ask(int titleText, Action<string?> onAnswer) =>
        SceneObject.Create("SignInStandIn").With(NameDialogView.Build(new NameDialog(onAnswer), titleText));

    public void OnClickSignIn()
    {
        if (Name != "")
        {
            Answer(Name);
        }
    }

    public void OnClickCancel() => Answer(null);

    protected override void OnStart()
    {
        _name.Changed += Refresh;
        _name.Submitted += OnClickSignIn;
        _name.Focus();
        Refresh();
    }

    private void Refresh() => _signIn.IsEnabled = Name != "";

    private void Answer(string? name)
    {
        Object.SetActive(false);
        Object.Parent?.Destroy();
        onAnswer(name);
    }
}
