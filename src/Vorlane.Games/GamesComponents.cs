// The component types of every game module, registered at start-up. A new game adds one line here.
namespace Vorlane.Games;

public static class GamesComponents
{
    public static void Register()
    {
        Fishing.FishingComponents.Register();
    }
}
