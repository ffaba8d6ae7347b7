// A monster's state machine for the tests: idle and move (1 s, looping), die (0.5 s, once), each state with the
// game's state listener; bool move, trigger die, float speed.
using Vorlane.Engine;
using Vorlane.Games.Monster;

namespace Vorlane.Games.Tests.Monster.Animation;

internal static class MonsterMachines
{
    public const string Json = """
        {
          "parameters": [ { "name": "move", "type": "bool" }, { "name": "die", "type": "trigger" }, { "name": "speed", "type": "float", "default": 1 } ],
          "clips": { "Idle": { "length": 1, "loop": true }, "Attack": { "length": 1, "loop": true },
                     "Move": { "length": 2, "loop": true }, "die": { "length": 0.5 } },
          "layers": [ { "name": "Base", "default": "idle",
            "states": [
              { "name": "idle", "clip": "Idle", "listeners": [ { "type": "DGS_StateManagerSMB", "fields": { "conditionName": "stand" } } ] },
              { "name": "attack", "clip": "Attack", "listeners": [ { "type": "DGS_StateManagerSMB", "fields": { "conditionName": "" } } ] },
              { "name": "move", "clip": "Move", "speedParameter": "speed", "listeners": [ { "type": "DGS_StateManagerSMB", "fields": { "conditionName": "move" } } ] },
              { "name": "dead", "clip": "die", "listeners": [ { "type": "DGS_StateManagerSMB" } ] }
            ],
            "transitions": [
              { "from": "idle", "to": "move", "conditions": [["move"]] },
              { "from": "move", "to": "idle", "conditions": [["move", "false"]] },
              { "from": "any", "to": "dead", "conditions": [["die"]] }
            ] } ]
        }
        """;

    public static StateMachine Read() => StateMachineReader.Read("monster", Json, _ => null, _ => null);

    /// <summary>An object with an animator playing the machine, then the given game component.</summary>
    public static T On<T>(string name = "monster")
        where T : Component, new()
    {
        var node = new SceneObject(name);
        node.AddComponent<Animator>().StateMachine = Read();
        return node.AddComponent<T>();
    }

    public static DGS_StateManagerSMB Listener(DGS_AnimatorController controller, string condition) => controller.conditionNameToSmb[condition];
}
