/*
 * Splits an identifier into capitalised words in one pass and remembers the result. On a cache
 * miss ConvertName has a NameConverter push the characters through Write into its buffer. Breaks
 * depend on the last character written, so the order of the calls matters.
 */
using System.Collections.Concurrent;
using System.Text;

namespace Korvani.Analytics.Event.ClassLibraries;

/// <summary>Turns identifiers into the names that the collector sees: "userId" and "user_id" both become "User Id".</summary>
public static class AnalyticsNamingConvention
{
    private static readonly ConcurrentDictionary<string, string> Cache = new();

    public static string ConvertName(string name) => Cache.GetOrAdd(name, static source => new NameConverter(source).Result);

    private sealed class NameConverter
    {
        private const char Blank = ' ';

        private readonly StringBuilder _text = new();

        public NameConverter(string source)
        {
            for (var position = 0; position < source.Length; position++)
                Write(source[position], isBeforeLowerCase: position + 1 < source.Length && char.IsLower(source[position + 1]));
        }

        public string Result => _text.ToString();

        /// <summary>
        /// Reads as a blank while nothing is written, so the first letter is capitalised and no
        /// leading blank arises.
        /// </summary>
        private char Previous => _text.Length == 0 ? Blank : _text[^1];

        private void Write(char current, bool isBeforeLowerCase)
        {
            if (current is Blank or '_')
            {
                EndWord();
                return;
            }

            // Other characters vanish without ending the word: "a-b" becomes "Ab".
            if (!char.IsLower(current) && !char.IsUpper(current) && !char.IsDigit(current))
                return;

            if (StartsWord(current, isBeforeLowerCase))
                EndWord();
            _text.Append(Previous == Blank ? char.ToUpperInvariant(current) : current);
        }

        /// <summary>
        /// Breaks where digits meet other characters, at a capital after a lower-case letter, and
        /// at the last capital of a run: "level2Score" gives "Level 2 Score", "HTTPServer" gives
        /// "HTTP Server".
        /// </summary>
        private bool StartsWord(char current, bool isBeforeLowerCase) =>
            char.IsDigit(current) != char.IsDigit(Previous) || (char.IsUpper(current) && (char.IsLower(Previous) || isBeforeLowerCase));

        private void EndWord()
        {
            if (Previous != Blank)
                _text.Append(Blank);
        }
    }
}
