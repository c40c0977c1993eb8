using Karvelon.Game;

namespace Karvelon.Tools.Checks;

/// <summary>One kind of content rule. List a new pass in <see cref="CheckCommand"/>.</summary>
public interface ICheckPass
{
    /// <summary>A line for each broken rule, starting with its file. A <see cref="ContentException"/> counts as one last line.</summary>
    IEnumerable<string> Problems(GameContent content);
}
