// What an input field accepts and how it shows it.
namespace Vorlane.Engine;

/// <summary>The kind of text an input field takes.</summary>
public enum InputContentType
{
    /// <summary>Any character.</summary>
    Standard = 0,

    /// <summary>Digits, with a minus sign first.</summary>
    IntegerNumber = 2,

    /// <summary>Digits and one decimal point, with a minus sign first.</summary>
    DecimalNumber = 3,

    /// <summary>Letters and digits.</summary>
    Alphanumeric = 4,

    /// <summary>Any character, shown as asterisks.</summary>
    Password = 7,

    /// <summary>Digits, shown as asterisks.</summary>
    Pin = 8,
}
