// A debug overlay counting host objects that Lua still references, by type (by default only those the
// engine already destroyed), with a "GC" button that frees memory. Main thread, GUI pass.
using Vorlane.Engine;
using Vorlane.Engine.Gui;
using Vorlane.Engine.Rendering;

namespace Vorlane;

/// <summary>Shows, per type, how many host objects Lua still holds.</summary>
public sealed class LuaCSRefDisplay : Component
{
    /// <summary>Counts only objects whose engine side is destroyed.</summary>
    public bool CheckDestoryOnly = true;

    /// <summary>The state whose held objects are counted; the Lua host's when not set.</summary>
    public static Func<Vorlane.Lua.LuaState?> HeldBy { get; set; } = () => ManualWrap.lua;

    private static GuiPicture? _backdrop;

    /// <summary>A host type and how many of its objects are counted.</summary>
    public sealed class ObjTypeCount
    {
        public Type objType = typeof(object);
        public int objCount;
    }

    /// <summary>Groups the counted objects by exact type, most first.</summary>
    public List<ObjTypeCount> GetTypeCountList()
    {
        var counts = new List<ObjTypeCount>();
        if (HeldBy() is not { IsDisposed: false } state)
        {
            return counts;
        }
        foreach (var held in state.HeldObjects)
        {
            if (CheckDestoryOnly && held is not EngineObject { IsAlive: false })
            {
                continue;
            }
            var type = held.GetType();
            var entry = counts.Find(c => c.objType == type);
            if (entry == null)
            {
                counts.Add(new ObjTypeCount { objType = type, objCount = 1 });
            }
            else
            {
                entry.objCount++;
            }
        }
        // A stable sort keeps the first-seen order among equal counts.
        return counts.OrderByDescending(c => c.objCount).ToList();
    }

    protected override void OnGui()
    {
        var text = string.Concat(GetTypeCountList().Select(c => c.objType.Name + " : " + c.objCount + "\n"));
        if (text.Length == 0)
        {
            return;
        }
        ImmediateGui.Label(new Rect(0, 0, 1000, 1000), _backdrop ??= new GuiPicture(250, 350));
        ImmediateGui.Color = Rgba32.Black;
        ImmediateGui.Label(new Rect(0, 0, 10000, 10000), text);
        ImmediateGui.Color = Rgba32.White;
        if (ImmediateGui.Button(new Rect(0, 300, 100, 40), "GC"))
        {
            Util.ClearMemory();
        }
    }
}
