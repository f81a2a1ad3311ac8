namespace orvane;

// The number formats, for amounts that arrive as text.
public sealed partial class HttpRequestHandler
{
    public string SetNumComma(string s) => Numbers.Comma(Numbers.Parse(s));

    public string SetNumCommaK(string s) => Numbers.CommaK(Numbers.Parse(s));

    public string SetImgNumComma(string s) => Numbers.PlainComma(Numbers.Parse(s));
}
