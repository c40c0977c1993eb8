using Karvelon.Data;
using Karvelon.Data.Tables;
using Karvelon.Game.Battle;
using Karvelon.Game.Battle.Maps;
using Karvelon.Game.Combat;
using Karvelon.Game.Combat.Bosses;
using Karvelon.Game.Combat.Enemies;
using Karvelon.Game.Combat.Heroes;

namespace Karvelon.Tools.Play;

/// <summary>Takes a playtest straight into a battle, with the tutorial done and the hero ready for input.</summary>
public static class BattleSetup
{
    public static readonly ArenaLayout Yard = new(Left: 0, Lock: 7, Right: 26);
    public static readonly ArenaLayout BossRoom = new(Left: 0, Lock: 4, Right: 19.4f, IsBossRoom: true);

    /// <summary>Where the hero stands as a made-up fight begins in the yard.</summary>
    public const float HeroX = 8;

    private const float EntranceSeconds = 1.6f;

    private static readonly string[] Points = ["P7", "P8", "P9", "P6", "P1", "P2", "P5", "P4", "P3"];

    extension(Playtest playtest)
    {
        public Gamecontroller Battle => playtest.Scene.Services.Get<Gamecontroller>();

        public Mapcontroller Map => playtest.Scene.Services.Get<Mapcontroller>();

        public Party Party => playtest.Battle.Party;

        public Herocontroller Hero => playtest.Party.targetEnemy;

        public TutorialStep TutorialStep
        {
            get => (TutorialStep)playtest.Data.Store.GetInt(DataParam.STEPTUTORIAL_GAMEPLAY);
            set => playtest.Data.Store.SetInt(DataParam.STEPTUTORIAL_GAMEPLAY, (int)value);
        }

        /// <summary>Earns the account levels that bring the gunner into the party. Call it before the battle starts.</summary>
        public void UnlockGunner()
        {
            while (!playtest.Data.saveHero[1].Unlock)
                playtest.Data.Levels.AddExpPlayer(playtest.Data.AccountLevel.Exp);
        }

        /// <summary>Starts one of the campaign's levels.</summary>
        public void StartLevel(LevelId level, TutorialStep tutorial = TutorialStep.Done)
        {
            (playtest.Data.player.Selection, playtest.TutorialStep) = (level, tutorial);
            playtest.Stage.Scenes.Load((int)SceneIndex.Battle);
            playtest.Advance(EntranceSeconds);
        }

        /// <summary>Holds the stick to the right until something is so.</summary>
        public void WalkUntil(Func<bool> condition, float seconds = 20)
        {
            playtest.Stage.Input.Press(Key.D);
            playtest.Until(condition, seconds, "the end of a walk");
            playtest.Stage.Input.Release(Key.D);
        }

        /// <summary>Starts a level of one turn, of these unit type numbers. A boss is fought in its room. The last kill wins.</summary>
        public void StartFight(params int[] types)
        {
            var first = UnitType.Of(types[0]);
            var isBoss = first.Rank == UnitRank.Boss;
            var points = types.Select((type, i) => isBoss ? ArenaLayout.BossPoint : UnitType.Of(type).Flies ? $"A{5 - i % 5}" : Points[i]);
            var turn = new MissionTurn([.. types], [.. types.Select(_ => 1)], [.. types.Select(_ => 0.0)], [.. points]);
            var level = isBoss ? new LevelId(0, 0, first.Kind - 1, LevelId.LevelsPerMap - 1) : default;
            playtest.StartMadeUp(level, isBoss ? BossRoom : Yard, turn);
            playtest.Hero.Get<Body>().Teleport(new Vector2(isBoss ? BossRoom.Lock + 1 : HeroX, 0));
            playtest.Until(() => playtest.Map.isLockWave);
            playtest.Step();
        }

        /// <summary>Starts a boss's fight, and returns the boss as its entrance begins.</summary>
        public Boss MeetBoss(int type)
        {
            playtest.StartFight(type);
            return playtest.Scene.World.Descendants().OfType<Boss>().Single(boss => boss.Active);
        }

        /// <summary>Shuts the hero into the empty yard, or a boss room, to meet whatever is spawned there. No kill ends anything.</summary>
        public void StartArena(ArenaLayout? arena = null, LevelId level = default)
        {
            playtest.StartMadeUp(level, arena ?? Yard, new MissionTurn([], [], [], []));
            playtest.Map.CloseArena();
            playtest.Hero.Get<Body>().Teleport(new Vector2(HeroX, 0));
            playtest.Scene.Camera.SnapToTarget();
            playtest.Step();
        }

        /// <summary>Brings in a unit by its type number, just as a wave would.</summary>
        public Foe Spawn(int type, float x, int level = 1)
        {
            var point = playtest.Map.Add(new PointInssEnemy("Extra", new Vector2(x, UnitType.Of(type).Flies ? ArenaLayout.AirHeight : 0)));
            return point.InssEnemy(UnitType.Of(type), level);
        }

        /// <summary>Strikes down each hero in turn, until the last has fallen.</summary>
        public void FellParty() => playtest.Until(
            () =>
            {
                playtest.Hero.SetHpHero(1e6f);
                return playtest.Battle.lockEnemy;
            },
            seconds: 20);

        private void StartMadeUp(LevelId level, ArenaLayout arena, MissionTurn turn)
        {
            var layout = new LevelLayout(arena.Left + 1, [arena]);
            var mission = new MissionLevel(0, 1) { wave = [new MissionWave(0, 1) { turn = [turn] }] };
            playtest.Stage.Scenes.Register((int)SceneIndex.Battle, scene => BattleScene.Build(scene, new Mapcontroller(layout, mission)));
            playtest.StartLevel(level);
        }
    }
}
