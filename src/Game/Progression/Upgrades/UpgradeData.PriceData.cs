using System.Numerics;
using Hatchmerge.Game.Content;
using Hatchmerge.Game.Playfield.Parameters;

namespace Hatchmerge.Game.Progression.Upgrades;

public partial class UpgradeData
{
    /// <summary>The price curve of an upgrade: from the first price to the last over the levels up to <see cref="MaxLevel"/>.</summary>
    public class PriceData
    {
        /// <summary>Price at the start (x) and at the end (y) of the curve.</summary>
        [ValueRange(0, int.MaxValue)]
        public Vector2 MinMaxValue;
        /// <summary>Shape of the rise, over t = level / <see cref="MaxLevel"/> in 0..1.</summary>
        public KeyframedCurve Increase = KeyframedCurve.Linear();
        /// <summary>The level at which the upgrade is complete.</summary>
        [ValueRange(1, 100_000)]
        public int MaxLevel = 1;

        /// <summary>
        /// The price of a level: the curve's value taken to the nearest coin (halves to even) and then
        /// cut down to a whole multiple of 100, so prices read as round numbers.
        /// </summary>
        public int Value(int i_Level)
        {
            float c = Math.Clamp(Increase.Evaluate(i_Level / (float)MaxLevel), 0f, 1f);
            int price = ParameterMath.RoundToInt(MinMaxValue.X + (MinMaxValue.Y - MinMaxValue.X) * c);
            return price / 100 * 100;
        }
    }
}
