using Karvelon.Game;

namespace Karvelon.Tools.Checks;

/// <summary>Every recipe reads, and every sound that the game can ask for has one.</summary>
internal sealed class SoundPass : ICheckPass
{
    public IEnumerable<string> Problems(GameContent content)
    {
        var bank = content.Assets.Sounds;
        return GameContent.SoundNames.Failures(name => bank[name]);
    }
}
