// A label of the battle interface that caches its text and rectangle for the game's own use; set up by its
// template, never reached by the scripts. Main thread.
using Vorlane.Engine;
using Vorlane.Lua;

namespace Vorlane.Games.Monster;

/// <summary>A cached battle label.</summary>
public sealed class DGS_DMoneyFlow : Component
{
    public Label? text;
    public RectTransform? rectTransform;
    public LuaTableRef? luaObject;

    protected override void Awake()
    {
        text = SceneObject.GetComponent<Label>();
        rectTransform = RectTransform;
    }

    public void Clear() => luaObject = null;
}
