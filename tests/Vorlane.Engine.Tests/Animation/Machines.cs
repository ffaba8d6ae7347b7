// State machines for animator tests, read from descriptions with their clips inline, and a component that
// records the messages clip events send.
namespace Vorlane.Engine.Tests;

internal static class Machines
{
    // idle (1 s, loops, x from 0 to 10 on a straight line, events at 0, 0.5 and 1), walk (2 s, loops, speed times
    // "speed"), dead (0.5 s, once); bool isMove, trigger die, float speed; a second layer with a blink.
    public const string Hero = """
        {
          "parameters": [
            { "name": "isMove", "type": "bool" },
            { "name": "die", "type": "trigger" },
            { "name": "speed", "type": "float", "default": 1 },
            { "name": "swimState", "type": "int", "default": 1 }
          ],
          "clips": {
            "idle": { "length": 1, "loop": true,
              "curves": [ { "path": "", "property": "position.x", "keys": [[0, 0, 10, 10], [1, 10, 10, 10]] } ],
              "events": [ { "time": 0, "function": "Begin" }, { "time": 0.5, "function": "Middle", "string": "m" }, { "time": 1, "function": "End" } ] },
            "walk": { "length": 2, "loop": true },
            "dead": { "length": 0.5, "curves": [ { "path": "Body", "property": "scale.y", "keys": [[0, 1, -2, -2], [0.5, 0, -2, -2]] } ] },
            "blink": { "length": 0.3 }
          },
          "layers": [
            { "name": "Base", "default": "idle",
              "states": [
                { "name": "idle", "clip": "idle", "listeners": [ { "type": "Journal", "fields": { "Label": "idle" } } ] },
                { "name": "walk", "clip": "walk", "speedParameter": "speed", "listeners": [ { "type": "Journal", "fields": { "Label": "walk" } } ] },
                { "name": "dead", "clip": "dead" }
              ],
              "transitions": [
                { "from": "idle", "to": "walk", "conditions": [["isMove"]] },
                { "from": "walk", "to": "idle", "conditions": [["isMove", "false"]] },
                { "from": "any", "to": "dead", "conditions": [["die"]] }
              ] },
            { "name": "Face", "default": "open",
              "states": [ { "name": "open" }, { "name": "blink", "clip": "blink" } ],
              "transitions": [ { "from": "blink", "to": "open" } ] }
          ]
        }
        """;

    public static StateMachine Read(string json = Hero) => StateMachineReader.Read("hero", json, _ => null, _ => null);

    /// <summary>An object "hero" with a child "Body", an animator playing the machine, and a message recorder.</summary>
    public static (Animator Animator, MessageLog Messages) Hero3D(string json = Hero)
    {
        var hero = new SceneObject("hero");
        _ = new SceneObject("Body", hero.Transform);
        var messages = hero.AddComponent<MessageLog>();
        var animator = hero.AddComponent<Animator>();
        animator.StateMachine = Read(json);
        return (animator, messages);
    }
}

/// <summary>Writes every message it receives, with its argument.</summary>
public sealed class MessageLog : Component
{
    public List<string> Received { get; } = [];

    protected override bool ReceiveMessage(string name, object? argument)
    {
        if (name == "Nobody")
        {
            return false;
        }
        Received.Add(argument is null ? name : $"{name}({argument})");
        return true;
    }
}

/// <summary>A state listener that writes what it is told into <see cref="Lines"/>.</summary>
public sealed class Journal : StateListener
{
    public static List<string> Lines { get; } = [];

    public string Label = "";

    public override void OnStateEnter(Animator animator, StateProgress state, int layer) => Lines.Add($"enter {Label} {state.NormalizedTime:0.0}");

    public override void OnStateUpdate(Animator animator, StateProgress state, int layer) => Lines.Add($"update {Label} {state.NormalizedTime:0.0}");

    public override void OnStateExit(Animator animator, StateProgress state, int layer) => Lines.Add($"exit {Label} {state.NormalizedTime:0.0}");
}
