// Setters that report whether a value changed. Pure.
using Vorlane.Engine;

namespace Vorlane;

public partial class EmojiText
{
    /// <summary>Stores a value only when it differs, and says whether it did.</summary>
    public static class PropertyUtility
    {
        /// <summary>False when all four components are equal; otherwise stores the new colour.</summary>
        public static bool SetColor(ref Color currentValue, Color newValue)
        {
            if (currentValue.R == newValue.R && currentValue.G == newValue.G && currentValue.B == newValue.B && currentValue.A == newValue.A)
            {
                return false;
            }
            currentValue = newValue;
            return true;
        }

        /// <summary>False when both are null or equal; otherwise stores the new value.</summary>
        public static bool SetClass<T>(ref T? currentValue, T? newValue)
            where T : class
        {
            if ((currentValue == null && newValue == null) || (currentValue != null && currentValue.Equals(newValue)))
            {
                return false;
            }
            currentValue = newValue;
            return true;
        }
    }
}
