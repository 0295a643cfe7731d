/*
 * Turns a marked-up string into runs of one colour each, working over a shared token list.
 * Tokenize cuts the string into literals and well-formed tags, MatchPairs marks the tags that have
 * a partner, and Parse then walks the tokens with a colour stack. MatchPairs must run before that
 * walk, since an unmatched tag is copied out like a literal. Strip takes the same path, so the
 * plain text agrees with the runs.
 */
using System.Text;

namespace Brightvale.Platform;

/// <summary>
/// Reads the colour markup of texts: &lt;color=#RRGGBB&gt; or #RRGGBBAA ... &lt;/color&gt;, nested as deep as needed.
/// A tag that is malformed or has no partner is shown as the text it is.
/// </summary>
public static class ColorMarkup
{
    private const string OpenPrefix = "<color=";
    private const string Close = "</color>";

    public static List<TextRun> Parse(string? text)
    {
        var runs = new List<TextRun>();
        if (string.IsNullOrEmpty(text)) return runs;
        List<Token> tokens = Tokenize(text);
        MatchPairs(tokens);
        var colors = new Stack<Color>();
        var current = new StringBuilder();
        foreach (Token token in tokens)
        {
            // An unmatched tag joins the pending text without a flush, so it takes the surrounding
            // colour and splits no run.
            if (token.Kind == TokenKind.Literal || !token.Matched)
            {
                current.Append(text, token.Start, token.Length);
                continue;
            }
            // The pending text belongs to the colour in force before this tag, so it is flushed
            // before the stack changes. Pop cannot meet an empty stack, as a matched close has its
            // matched open earlier in the list.
            Flush(runs, current, colors);
            if (token.Kind == TokenKind.Open) colors.Push(token.Color);
            else colors.Pop();
        }
        Flush(runs, current, colors);
        return runs;
    }

    /// <summary>The text as shown, without its tags.</summary>
    public static string Strip(string? text)
    {
        if (string.IsNullOrEmpty(text)) return string.Empty;
        var sb = new StringBuilder(text.Length);
        foreach (TextRun run in Parse(text)) sb.Append(run.Text);
        return sb.ToString();
    }

    private static void Flush(List<TextRun> runs, StringBuilder current, Stack<Color> colors)
    {
        if (current.Length == 0) return;
        Color? color = colors.Count > 0 ? colors.Peek() : null;
        // Neighbours of equal colour merge: an empty pair of tags between a and b leaves one run,
        // ab.
        if (runs.Count > 0 && runs[^1].Color == color)
        {
            runs[^1] = runs[^1] with { Text = runs[^1].Text + current };
        }
        else
        {
            runs.Add(new TextRun(current.ToString(), color));
        }
        current.Clear();
    }

    private static List<Token> Tokenize(string text)
    {
        var tokens = new List<Token>();
        int literalStart = 0;
        int i = 0;
        while (i < text.Length)
        {
            Token? tag = text[i] == '<' ? ReadTag(text, i) : null;
            // A failed tag advances by one character only, so a valid tag further inside it is
            // still found.
            if (tag is null)
            {
                i++;
                continue;
            }
            if (i > literalStart) tokens.Add(new Token(TokenKind.Literal, literalStart, i - literalStart, default));
            tokens.Add(tag);
            i += tag.Length;
            literalStart = i;
        }
        if (i > literalStart) tokens.Add(new Token(TokenKind.Literal, literalStart, i - literalStart, default));
        return tokens;
    }

    private static Token? ReadTag(string text, int at)
    {
        ReadOnlySpan<char> rest = text.AsSpan(at);
        if (rest.StartsWith(Close, StringComparison.OrdinalIgnoreCase)) return new Token(TokenKind.Close, at, Close.Length, default);
        if (!rest.StartsWith(OpenPrefix, StringComparison.OrdinalIgnoreCase)) return null;
        int end = rest.IndexOf('>');
        if (end < 0) return null;
        // With the value #FF0000 the closing bracket is at index 14, the value spans 7 to 13 and
        // the token length is 15.
        ReadOnlySpan<char> value = rest[OpenPrefix.Length..end];
        if (value.Length == 0 || value[0] != '#' || !Color.TryParseHex(value, out Color color)) return null;
        return new Token(TokenKind.Open, at, end + 1, color);
    }

    private static void MatchPairs(List<Token> tokens)
    {
        var open = new Stack<Token>();
        foreach (Token token in tokens)
        {
            if (token.Kind == TokenKind.Open) open.Push(token);
            else if (token.Kind == TokenKind.Close && open.Count > 0)
            {
                // The close pairs with the innermost open still waiting. Token is a class, so the
                // mark set here shows in the list.
                open.Pop().Matched = true;
                token.Matched = true;
            }
        }
    }

    private enum TokenKind
    {
        Literal,
        Open,
        Close,
    }

    private sealed class Token(TokenKind kind, int start, int length, Color color)
    {
        public TokenKind Kind { get; } = kind;

        public int Start { get; } = start;

        public int Length { get; } = length;

        public Color Color { get; } = color;

        public bool Matched { get; set; }
    }
}
