/*
 * Compiles the text between a pair of braces into nested closures and runs them against a Scope.
 * The constructor splits the text into a queue of tokens, and the parse methods consume it from
 * the front, descending from the conditional through the operator ranks to a single operand.
 * Variables are looked up only when the finished Formula is called, so one Formula, kept under its
 * source text, serves many scopes. Faults in syntax and in values are FormatExceptions, to which
 * Evaluate adds the expression.
 */
using System.Collections.Concurrent;
using System.Text.RegularExpressions;
using Formula = System.Func<orvane.bake.Scope, orvane.bake.Value>;

namespace orvane.bake;

/// <summary>Parses and evaluates what stands between the braces of a sheet.</summary>
public sealed partial class Expression
{
    /// <summary>
    /// Loosest first, and the index is the rank that Binary takes. In 1 + 2 * 3 the right side of +
    /// is read at the rank of *, so 2 * 3 groups first and the result is 7.
    /// </summary>
    private static readonly string[][] OperatorsByRank = [["||"], ["&&"], ["==", "!="], ["<", "<=", ">", ">="], ["+", "-"], ["*", "/", "%"]];
    /// <summary>
    /// Formulas are shared between calls, so they must capture no scope. A text that fails to parse
    /// is not stored.
    /// </summary>
    private static readonly ConcurrentDictionary<string, Formula> Parsed = [];

    private readonly Queue<string> _tokens;

    private Expression(string source) => _tokens = new Queue<string>(Token().Matches(source).Select(match => match.Value));

    public static Value Evaluate(string source, Scope scope)
    {
        try
        {
            return Parsed.GetOrAdd(source, text => new Expression(text).Whole())(scope);
        }
        catch (FormatException fault)
        {
            throw new FormatException($"{fault.Message} in {{{source}}}");
        }
    }

    /// <summary>Fills in every {...} of a text. A text that is one expression keeps its full precision.</summary>
    public static Value Interpolate(string text, Scope scope)
    {
        if (!text.Contains('{'))
        {
            return text;
        }

        // The number is passed on unrounded: {1/3} stays a double, while a{1/3} becomes the text
        // a0.3333. In {a}{b} the last '{' is not at 0, so it goes to the replacement below.
        if (text.LastIndexOf('{') == 0 && text.IndexOf('}') == text.Length - 1)
        {
            return Evaluate(text[1..^1], scope);
        }

        var filled = Braces().Replace(text, match => Evaluate(match.Groups[1].Value, scope).ToString());
        return filled.Contains('{') ? throw new FormatException($"unmatched brace in \"{text}\"") : filled;
    }

    private Formula Whole()
    {
        var formula = Conditional();
        return _tokens.TryPeek(out var extra) ? throw new FormatException($"unexpected '{extra}'") : formula;
    }

    private Formula Conditional()
    {
        var test = Binary(0);
        if (!Accept("?"))
        {
            return test;
        }

        var yes = Conditional();
        Expect(":");
        var no = Conditional();
        return scope => test(scope).IsTrue ? yes(scope) : no(scope);
    }

    private Formula Binary(int rank)
    {
        if (rank == OperatorsByRank.Length)
        {
            return Operand();
        }

        var left = Binary(rank + 1);
        while (_tokens.TryPeek(out var next) && OperatorsByRank[rank].Contains(next))
        {
            // The operator must leave the queue before the right side is parsed. Folding into left
            // makes 10 - 4 - 3 come out as 3, not 9.
            left = Combine(left, _tokens.Dequeue(), Binary(rank + 1));
        }

        return left;
    }

    /// <summary>
    /// The logical operators get closures of their own so that the right side is not evaluated once
    /// the left decides. They yield 1 or 0.
    /// </summary>
    private static Formula Combine(Formula left, string symbol, Formula right) => symbol switch
    {
        "||" => scope => left(scope).IsTrue || right(scope).IsTrue,
        "&&" => scope => left(scope).IsTrue && right(scope).IsTrue,
        _ => scope => Apply(left(scope), symbol, right(scope)),
    };

    /// <summary>
    /// Computed numbers are equal when they print alike at four decimals, and '1.0' equals 1 by
    /// number though the texts differ. With +, 'a' + 1 joins to a1, but '1' + 2 adds to 3.
    /// </summary>
    private static Value Apply(Value a, string symbol, Value b) => symbol switch
    {
        "==" => a.ToString() == b.ToString() || (a.IsNumber && b.IsNumber && a.Number == b.Number),
        "!=" => !Apply(a, "==", b).IsTrue,
        "<" => a.Number < b.Number,
        "<=" => a.Number <= b.Number,
        ">" => a.Number > b.Number,
        ">=" => a.Number >= b.Number,
        "+" when !a.IsNumber || !b.IsNumber => $"{a}{b}",
        "+" => a.Number + b.Number,
        "-" => a.Number - b.Number,
        "*" => a.Number * b.Number,
        "/" => a.Number / b.Number,
        _ => (Value)(a.Number % b.Number),
    };

    private Formula Operand()
    {
        if (!_tokens.TryDequeue(out var token))
        {
            throw new FormatException("a value is missing");
        }

        switch (token[0])
        {
            case '-':
                return Combine(Constant(0), "-", Operand());
            case '+':
                return Operand();
            case '!':
                var negated = Operand();
                return scope => !negated(scope).IsTrue;
            case '(':
                var inner = Conditional();
                Expect(")");
                return inner;
            case '\'' when token.Length > 1:
                return Constant(token[1..^1]);
            case '#':
                return Constant(token);
            case '.' or (>= '0' and <= '9'):
                return Constant(((Value)token).Number);
            case var first when char.IsLetter(first) || first == '_':
                return Accept("(") ? Call(token) : scope => scope[token];
            default:
                throw new FormatException($"unexpected '{token}'");
        }
    }

    private Formula Call(string function)
    {
        List<Formula> arguments = [Conditional()];
        while (Accept(","))
        {
            arguments.Add(Conditional());
        }

        Expect(")");
        return scope => Functions.Call(function, [.. arguments.Select(argument => argument(scope))]);
    }

    private static Formula Constant(Value value) => _ => value;

    private bool Accept(string token) => _tokens.TryPeek(out var next) && next == token && _tokens.TryDequeue(out _);

    private void Expect(string token)
    {
        if (!Accept(token))
        {
            throw new FormatException($"'{token}' is missing");
        }
    }

    /// <summary>
    /// Order matters: the two-character operators come before \S, or &lt;= would split in two.
    /// Spaces match nothing and drop out.
    /// </summary>
    [GeneratedRegex(@"'[^']*'|#\w+|[\d.]+|\w+|[<>=!]=|&&|\|\||\S")]
    private static partial Regex Token();

    [GeneratedRegex(@"\{([^{}]*)\}")]
    private static partial Regex Braces();
}
