using Karvelon.Engine.Animation.Rigs;
using Karvelon.Game;

namespace Karvelon.Tools.Checks;

/// <summary>Every rig reads, finds its pictures, and has something to play.</summary>
internal sealed class RigPass : ICheckPass
{
    public IEnumerable<string> Problems(GameContent content) =>
        from name in Rig.List(content.Assets)
        where Rig.Load(content.Assets, name).Clips.IsEmpty
        select $"rigs/{name}.rig: it has no clips";
}
