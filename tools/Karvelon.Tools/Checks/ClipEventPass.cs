using Karvelon.Engine.Animation.Rigs;
using Karvelon.Game;
using Karvelon.Game.Battle.Maps;
using Karvelon.Game.Battle.Screens;
using Karvelon.Game.Combat;
using Karvelon.Game.Combat.Heroes.Gunner;
using Karvelon.Game.Combat.Heroes.Melee;
using Karvelon.Game.Equipment.Heroes;
using Karvelon.Game.Rewards.Chests;

namespace Karvelon.Tools.Checks;

/// <summary>
/// Every clip event has a taker: a method of its rig's handlers or, where the rig is only listened to, its name in the code.
/// </summary>
internal sealed class ClipEventPass(CompiledTexts code) : ICheckPass
{
    /// <summary>Effects whose events are beats, whatever they are called.</summary>
    private static readonly string[] CountedRigs = ["menu/evolution", "workshop/fusing"];

    /// <summary>All that is built around a rig with handlers.</summary>
    private static IEnumerable<Node> Owners =>
    [
        .. BattleTemplates.Units.Select(template => template.Build()),
        new Hero1(), new Hero2(), new UI_Victory(), new UI_Pause(),
        new EvolvelEffectPanel(), new AnimChestOpenPanel(), new InfoItemRewardChestPanel(),
    ];

    /// <summary>Rigs that join their owner only once it is in a scene.</summary>
    private static IEnumerable<(string Rig, object Handlers)> LateOwners =>
        [(KeyEventGeneral.Rig, new KeyEventGeneral(facing: 1)), ("screens/coin-flight", new UI_Victory())];

    public IEnumerable<string> Problems(GameContent content)
    {
        var answered = Owners.SelectMany(owner => owner.Descendants().Prepend(owner))
            .SelectMany(node => node.Components.Cast<Behaviour>().Prepend(node))
            .OfType<Skeleton>()
            .Where(skeleton => skeleton.Handlers is not null)
            .Select(skeleton => (Rig: skeleton.RigName, Handlers: skeleton.Handlers!))
            .Concat(LateOwners)
            .ToList();
        var listenedTo = Rig.List(content.Assets).Except(CountedRigs);
        var unheard = EventsOf(listenedTo).Except(EventsOf(answered.Select(pair => pair.Rig))).Where(call => !code.Mentions(call.Name));
        return
        [
            .. answered.Failures(pair => new EventRelay(Rig.Load(content.Assets, pair.Rig), pair.Handlers)),
            .. unheard.Select(call => $"{call.File}:{call.Row}: nothing listens for {call}"),
        ];

        IEnumerable<ClipEvent> EventsOf(IEnumerable<string> rigs) =>
            rigs.SelectMany(rig => Rig.Load(content.Assets, rig).Clips).SelectMany(clip => clip.Cues.OfType<ClipEvent>());
    }
}
