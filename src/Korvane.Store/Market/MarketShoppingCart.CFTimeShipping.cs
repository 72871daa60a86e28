namespace Korvane.Store;

public sealed partial class MarketShoppingCart
{
    /// <summary>How long shipping takes. The remote configuration can tune it; a key that it leaves out is 0.</summary>
    public sealed class CFTimeShipping
    {
        private const float FirstLevelSeconds = 20;
        private const float GrowthPerLevel = 0.1f;

        /// <summary>The longest shipping time, in seconds.</summary>
        public float TimeLimit { get; set; }

        /// <summary>Added to every shipping time; a negative percentage shortens it.</summary>
        public float Percent { get; set; }

        public static CFTimeShipping FromSwitch() =>
            SaveJson.ParseSwitch<CFTimeShipping>(ABTestConfigure.CFTimeShipping) ?? new() { TimeLimit = 180, Percent = -48 };

        public float SecondsFor(float price, int storeLevel)
        {
            if (storeLevel < 2)
            {
                return FirstLevelSeconds;
            }

            var seconds = BaseSeconds(price);
            seconds += seconds * (storeLevel * GrowthPerLevel);
            seconds += seconds * (Percent / 100);
            return MathF.Min(seconds, TimeLimit);
        }

        private static float BaseSeconds(float price) => price switch
        {
            <= 10 => 10,
            <= 50 => 30,
            <= 100 => 70,
            <= 175 => 110,
            <= 550 => 145,
            <= 1150 => 225,
            _ => 300,
        };
    }
}
