// The script function told when a card squeeze has ended.
namespace Vorlane.Games.Baccarat;

/// <summary>Script function called once a squeezed card has turned and the cards were reset.</summary>
public delegate void RubEndHandler();
