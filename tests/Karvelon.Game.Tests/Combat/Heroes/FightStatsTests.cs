/*
 * Checks how FightStats prices a hit given and a hit taken, with the roll passed in so that chance
 * plays no part.
 */
using Karvelon.Game.Combat.Heroes;

namespace Karvelon.Game.Tests.Combat.Heroes;

public sealed class FightStatsTests
{
    /// <summary>
    /// A crit rate of 30 makes rolls below 10 critical, so 9 gives 150 and 10 gives 100. A defence
    /// of 1000 / 1.9 halves that to 50.
    /// </summary>
    [Theory]
    [InlineData(0, 9, 150, 1)]
    [InlineData(0, 10, 100, 0)]
    [InlineData(1000 / 1.9f, 10, 50, 0)]
    public void A_third_of_the_crit_rate_is_critical_and_only_that_steals_life(float defence, int roll, float damage, float healing)
    {
        var stats = new FightStats { damage_Hero = 100, critrate_Hero = 30, critdamage_Hero = 150, lifeSteal = 30 };

        var price = stats.Ordinary(defence, divisor: 1, roll);

        Assert.Equal(damage, price.Damage, 0.01f);
        Assert.Equal(healing, price.Healing, 0.01f);
    }

    /// <summary>
    /// A roll below 40 blocks 30 of the 100, and the reduction comes off as well: 25 and 30 leave
    /// 45. Sums above 100 stop at 0.
    /// </summary>
    [Theory]
    [InlineData(0, 39, 70)]
    [InlineData(0, 40, 100)]
    [InlineData(25, 39, 45)]
    [InlineData(80, 39, 0)]
    [InlineData(120, 99, 0)]
    public void Block_and_reduction_add_up_but_a_hit_never_heals(float reduction, int roll, float loss) =>
        Assert.Equal(loss, new FightStats { blockDamage = 40, damageDeal = reduction }.Loss(100, roll), 0.01f);
}
