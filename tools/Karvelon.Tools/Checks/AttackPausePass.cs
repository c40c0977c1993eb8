using Karvelon.Data.Tables;
using Karvelon.Data.Tables.Import;
using Karvelon.Engine.Animation.Rigs;
using Karvelon.Game;
using Karvelon.Game.Combat.Enemies;

namespace Karvelon.Tools.Checks;

/// <summary>The brawler and the spitter pause for longer than any of their attacks takes, at every level and as minibosses.</summary>
internal sealed class AttackPausePass : ICheckPass
{
    /// <summary>An attack is any clip that fires the kind's end event.</summary>
    private static readonly (int Kind, string Rig, string EndEvent)[] Kinds =
    [
        (1, Enemy1.RigName, nameof(Enemy1.SetEndAttack)),
        (4, Enemy4.RigName, nameof(Enemy4.EndAttack)),
    ];

    public IEnumerable<string> Problems(GameContent content) =>
        from kind in Kinds
        let longest = Rig.Load(content.Assets, kind.Rig).Clips.Where(clip => Fires(clip, kind.EndEvent)).MaxBy(clip => clip.Length)
        where longest is not null
        from rank in new[] { UnitRank.Enemy, UnitRank.Miniboss }
        from row in content.Tables.Units(rank).Kinds[kind.Kind - 1].Index()
        where (float)row.Item.Attack_speed <= longest.Length
        let rule = $"Attack_speed must be longer than the clip \"{longest.Name}\" of rigs/{kind.Rig}.rig"
        select new TableProblem(TableFiles.Unit(new UnitType(rank, kind.Kind)), row.Index, rule).ToString();

    private static bool Fires(Clip clip, string name) => clip.Cues.OfType<ClipEvent>().Any(call => call.Name == name);
}
