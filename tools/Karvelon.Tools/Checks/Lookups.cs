namespace Karvelon.Tools.Checks;

/// <summary>Asks for content the way the game does, but goes on after a failure.</summary>
internal static class Lookups
{
    /// <summary>The complaint about each thing that <paramref name="lookUp"/> cannot find or read.</summary>
    public static List<string> Failures<T>(this IEnumerable<T> wanted, Func<T, object> lookUp)
    {
        List<string> failures = [];
        foreach (var thing in wanted)
        {
            try
            {
                lookUp(thing);
            }
            catch (ContentException error)
            {
                failures.Add(error.Message);
            }
        }

        return failures;
    }
}
