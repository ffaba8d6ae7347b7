// The script function of the baccarat lobby's table list.
namespace Vorlane.Games.Baccarat;

/// <summary>Script function told when the table list fills and when a cell is bound.</summary>
public delegate void TableListHandler();
