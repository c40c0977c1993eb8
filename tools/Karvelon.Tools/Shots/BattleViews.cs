using Karvelon.Data;
using Karvelon.Game.Combat;
using Karvelon.Tools.Play;

namespace Karvelon.Tools.Shots;

/// <summary>The battle scene: a fight under way, a gate, the way on, and the tutorial's hints.</summary>
public sealed class BattleViews : IViewSource
{
    public IEnumerable<View> Views =>
    [
        new("battle/fight", playtest =>
        {
            playtest.UnlockGunner();
            playtest.StartLevel(new LevelId(0, 0, 0, 1));
            playtest.WalkUntil(() => playtest.Hero.X > playtest.Map.pointAppear[0].Layout.Centre);
            playtest.Stage.Input.Press(Key.J);
            playtest.Until(() => playtest.Battle.Combo.totalCombohit >= 3);
            playtest.Advance(0.1f);
        }),
        new("battle/gate", playtest =>
        {
            playtest.StartArena(level: new LevelId(0, 1, 1, 4));
            playtest.Battle.SetHealthBar_Enemy(0.5f, 1, isboss: true);
            playtest.Battle.Hud.handGo.Active = true;
            playtest.Advance(1);
        }),
        new("battle/hint-move", playtest => playtest.StartLevel(default, TutorialStep.Move)),
        new("battle/waymark", playtest =>
        {
            playtest.StartLevel(default, TutorialStep.Move);
            playtest.Stage.Input.Press(Key.D);
            playtest.Advance(0.8f);
        }),
        new("battle/hint-attack", playtest =>
        {
            playtest.StartLevel(default, TutorialStep.Move);
            playtest.WalkUntil(() => playtest.Stage.Time.Scale == 0);
            playtest.Advance(0.5f);
        }),
    ];
}
