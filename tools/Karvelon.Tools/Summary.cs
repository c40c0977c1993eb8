namespace Karvelon.Tools;

/// <summary>Every command ends by printing one line, and exits non-zero on failure.</summary>
public static class Summary
{
    public static int Of(bool succeeded, string line)
    {
        Console.WriteLine(line);
        return succeeded ? 0 : 1;
    }

    public static int Failure(string line) => Of(false, line);
}
