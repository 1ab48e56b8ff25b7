/*
 * Flag and Option pull named words from the shared list wherever they stand, Next takes from its
 * front, and End refuses what is left.
 */
using System.Globalization;

namespace Brightmill.Tools;

/// <summary>A command's words. Take the options first, then the plain words, then call <see cref="End"/>.</summary>
public sealed class Arguments(IEnumerable<string> words)
{
    private readonly List<string> m_Words = [.. words];

    public bool IsEmpty => m_Words.Count == 0;

    /// <summary>
    /// Takes out the first match only, so a repeated flag stays behind to be refused.
    /// </summary>
    public bool Flag(string name) => m_Words.Remove(name);

    public T Option<T>(string name, T fallback)
        where T : IParsable<T>
    {
        int index = m_Words.IndexOf(name);
        if (index < 0)
            return fallback;
        // With the name as the last word, the lookup yields null, which fails to parse and ends in
        // the same error.
        if (!T.TryParse(m_Words.ElementAtOrDefault(index + 1), CultureInfo.InvariantCulture, out T? value))
            throw new UsageException($"{name} needs a valid value.");
        m_Words.RemoveRange(index, 2);
        return value;
    }

    public string Next(string meaning)
    {
        if (m_Words is not [string word, ..] || word.StartsWith('-'))
            throw new UsageException($"{meaning} is missing.");
        m_Words.RemoveAt(0);
        return word;
    }

    public void End()
    {
        if (m_Words is [string word, ..])
            throw new UsageException($"Unknown argument '{word}'.");
    }
}
