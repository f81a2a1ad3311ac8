using System.Globalization;

namespace orvane;

/// <summary>Stands in for a picture that is not known: the name's first letter, on a colour that is always the same for that name.</summary>
public sealed class Monogram : Component
{
    private static readonly Color[] Tints = [Palette.Sky, Palette.Pink, Palette.Green, Palette.Amber, Palette.Lilac, Palette.Red];

    public Label Initial = null!;

    public void Show(string name)
    {
        Initial.Text = StringInfo.GetNextTextElement(name).ToUpperInvariant();
        Object.Colored(Tints[name.Sum(letter => letter) % Tints.Length]);
    }
}
