using Karvelon.Game;
using Karvelon.Game.Services.Sound;

namespace Karvelon.Tools.Checks;

/// <summary>Every recipe reads, and every sound that the game can ask for has one.</summary>
internal sealed class SoundPass : ICheckPass
{
    private static IEnumerable<string> Names =>
    [
        SoundController.Music, MusicControlGameplay.Music,
        .. Enum.GetNames<soundGame>(), .. Enum.GetNames<ClickSound>(), .. Enum.GetNames<CardSound>(), .. Enum.GetNames<BattleSound>(),
    ];

    public IEnumerable<string> Problems(GameContent content)
    {
        var bank = content.Assets.Sounds;
        return Names.Failures(name => bank[name]);
    }
}
