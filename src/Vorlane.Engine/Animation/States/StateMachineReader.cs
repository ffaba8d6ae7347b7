// Reads a state machine description:
//   { "parameters": [ { "name": "isMove", "type": "bool" | "int" | "float" | "trigger", "default": v } ],
//     "clips": { "idle": { clip description }, ... },
//     "layers": [ { "name": "Base", "default": "idle",
//       "states": [ { "name": "idle", "clip": "idle", "speed": 1, "speedParameter": "speed",
//                     "listeners": [ { "type": "name", "fields": { ... } } ] } ],
//       "transitions": [ { "from": "idle" | "any", "to": "walk", "conditions": [["isMove"], ["speed", ">", 0.5]],
//                          "exitTime": 0.9, "offset": 0, "toSelf": false } ] } ] }
// A condition is [parameter] (bool true or trigger set), [parameter, "true" | "false"] or
// [parameter, ">" | "<" | "==" | "!=", number]. Clips are the inline ones or found by name through the caller.
using System.Text.Json;

namespace Vorlane.Engine;

/// <summary>Turns state machine descriptions into state machines.</summary>
public static class StateMachineReader
{
    /// <summary>Reads the JSON text; anything malformed or unknown raises <see cref="DescriptionException"/> naming it.</summary>
    public static StateMachine Read(string name, string json, Func<string, MotionClip?> findClip, Func<string, Sprite?> findSprite) =>
        AnimationJson.Read("state machine", name, json, root => Read(name, root, findClip, findSprite));

    /// <summary>
    /// Works in dependency order: parameters, then inline clips, then layers, because a layer's
    /// states and transitions are checked against both as they are read. The machine is built only
    /// once every layer has passed, so a failure leaves no partial result.
    /// </summary>
    private static StateMachine Read(string name, JsonElement root, Func<string, MotionClip?> findClip, Func<string, Sprite?> findSprite)
    {
        // Must come first, since looking up a property on an element that is not an object throws
        // InvalidOperationException, which would not name the machine.
        if (root.ValueKind != JsonValueKind.Object)
        {
            throw new DescriptionException($"state machine '{name}' must be a JSON object");
        }
        // ToList runs ParameterOf here, so a bad parameter fails before any clip is read, and
        // later lookups search a finished list.
        var parameters = AnimationJson.Items(root, "parameters").Select(ParameterOf).ToList();
        var inline = new Dictionary<string, MotionClip>(StringComparer.Ordinal);
        if (root.TryGetProperty("clips", out var clips) && clips.ValueKind == JsonValueKind.Object)
        {
            foreach (var clip in clips.EnumerateObject())
            {
                // Assigning through the indexer lets the last of two clips with the same name win,
                // where Add would throw.
                inline[clip.Name] = ClipReader.Read(clip.Name, clip.Value, findSprite);
            }
        }
        // An inline clip hides one of the same name known to the caller, because findClip is asked
        // only when the dictionary has no match. A null from findClip becomes an error, so a state
        // that names a clip gets one.
        MotionClip Clip(string clipName) =>
            inline.TryGetValue(clipName, out var clip) ? clip
            : findClip(clipName) ?? throw new DescriptionException($"state machine '{name}': unknown clip '{clipName}'");
        var layers = new List<MachineLayer>();
        foreach (var layer in AnimationJson.Items(root, "layers"))
        {
            layers.Add(LayerOf(name, layer, parameters, Clip));
        }
        return new StateMachine(name, parameters, layers);
    }

    /// <summary>
    /// Builds the layer in two passes. Transitions refer to states by name, so a layer holding only
    /// the states is made first and used to look those names up.
    /// </summary>
    private static MachineLayer LayerOf(string machine, JsonElement layer, List<MachineParameter> parameters, Func<string, MotionClip> clip)
    {
        string layerName = AnimationJson.Text(layer, "name") ?? "Base";
        var states = new List<MachineState>();
        foreach (var state in AnimationJson.Items(layer, "states"))
        {
            string stateName = AnimationJson.Text(state, "name") ?? throw new DescriptionException($"state machine '{machine}': a state needs a \"name\"");
            string? speedParameter = AnimationJson.Text(state, "speedParameter");
            // The pattern also fails on null, so this one test rejects both an unknown parameter
            // and one of another kind.
            if (speedParameter is not null && parameters.Find(p => p.Name == speedParameter) is not { Kind: ParameterKind.Float })
            {
                throw new DescriptionException($"state machine '{machine}': state '{stateName}' speed parameter '{speedParameter}' is not a float parameter");
            }
            // A state may do without a clip and then carries null; a clip name that is given must
            // resolve. Speed is 1 when left out.
            states.Add(new MachineState(
                stateName,
                AnimationJson.Text(state, "clip") is { } clipName ? clip(clipName) : null,
                state.TryGetProperty("speed", out var speed) ? speed.GetSingle() : 1f,
                speedParameter,
                AnimationJson.Items(state, "listeners").Select(ListenerOf).ToList()));
        }
        // Serves only for lookups and for settling the default state; the layer returned below
        // shares its states list.
        var result = new MachineLayer(layerName, states, [], AnimationJson.Text(layer, "default"));
        // Only a default that was written down can fail here. Without one, the choice made by
        // MachineLayer stands, and its name is passed on below, or null if there is none.
        if (AnimationJson.Text(layer, "default") is { } wanted && result.DefaultState is null)
        {
            throw new DescriptionException($"state machine '{machine}': layer '{layerName}' default state '{wanted}' is not a state");
        }
        var transitions = new List<StateTransition>();
        foreach (var item in AnimationJson.Items(layer, "transitions"))
        {
            transitions.Add(TransitionOf(machine, item, result, parameters));
        }
        return new MachineLayer(layerName, states, transitions, result.DefaultState?.Name);
    }

    private static StateTransition TransitionOf(string machine, JsonElement item, MachineLayer layer, List<MachineParameter> parameters)
    {
        // A missing "from" and "any" both give null, so a state called "any" cannot be singled out
        // as a source.
        string? from = AnimationJson.Text(item, "from") is { } f && f != "any" ? f : null;
        string to = AnimationJson.Text(item, "to") ?? throw new DescriptionException($"state machine '{machine}': a transition needs \"to\"");
        // OfType drops the null source, leaving just the target to check in that case.
        foreach (string state in new[] { from, to }.OfType<string>())
        {
            if (layer.Find(state) is null)
            {
                throw new DescriptionException($"state machine '{machine}': transition names unknown state '{state}' in layer '{layer.Name}'");
            }
        }
        var conditions = AnimationJson.Items(item, "conditions").Select(c => ConditionOf(machine, c, parameters)).ToList();
        // An exit time that is not a number, such as null, counts as absent.
        float? exitTime = item.TryGetProperty("exitTime", out var exit) && exit.ValueKind == JsonValueKind.Number ? exit.GetSingle() : null;
        // A transition without conditions can only wait for its state to end.
        if (conditions.Count == 0 && exitTime is null)
        {
            exitTime = 1f;
        }
        float offset = item.TryGetProperty("offset", out var o) ? o.GetSingle() : 0f;
        bool toSelf = item.TryGetProperty("toSelf", out var self) && self.GetBoolean();
        return new StateTransition(from, to, conditions, exitTime, offset, toSelf);
    }

    /// <summary>
    /// For example, ["speed", "&gt;", 0.5] on a float parameter has three items, finds "speed",
    /// maps to Greater and keeps 0.5 as its number.
    /// </summary>
    private static TransitionCondition ConditionOf(string machine, JsonElement item, List<MachineParameter> parameters)
    {
        // Anything but an array counts as zero items, a length no arm of the switch below accepts,
        // so it ends in an exception.
        int count = item.ValueKind == JsonValueKind.Array ? item.GetArrayLength() : 0;
        string name = count > 0 ? item[0].GetString() ?? "" : "";
        var parameter = parameters.Find(p => p.Name == name)
            ?? throw new DescriptionException($"state machine '{machine}': condition {item.GetRawText()} names no parameter");
        // Unmatched lengths and operators all yield null, which the one throw at the end reports
        // with the condition's raw text.
        var test = count switch
        {
            1 => ConditionTest.IsTrue,
            2 when item[1].GetString() == "true" => ConditionTest.IsTrue,
            2 when item[1].GetString() == "false" => ConditionTest.IsFalse,
            3 => item[1].GetString() switch
            {
                ">" => ConditionTest.Greater,
                "<" => ConditionTest.Less,
                "==" => ConditionTest.Equal,
                "!=" => ConditionTest.NotEqual,
                _ => (ConditionTest?)null,
            },
            _ => null,
        } ?? throw new DescriptionException($"state machine '{machine}': condition {item.GetRawText()} is not understood");
        bool comparison = test is not (ConditionTest.IsTrue or ConditionTest.IsFalse);
        bool numeric = parameter.Kind is ParameterKind.Int or ParameterKind.Float;
        // Numeric kinds need a comparison and the others must not have one: ["speed"] on a float
        // and ["isMove", ">", 1] on a bool both fail the first test. ["jump", "false"] on a
        // trigger passes it, so the second test is needed to refuse it.
        if (comparison != numeric || (parameter.Kind == ParameterKind.Trigger && test != ConditionTest.IsTrue))
        {
            throw new DescriptionException($"state machine '{machine}': condition {item.GetRawText()} does not fit a {parameter.Kind} parameter");
        }
        return new TransitionCondition(name, test, count == 3 ? item[2].GetSingle() : 0f);
    }

    private static MachineParameter ParameterOf(JsonElement item)
    {
        string name = AnimationJson.Text(item, "name") ?? throw new DescriptionException("a parameter needs a \"name\"");
        // A missing "type" arrives as null and falls to the last arm, so there is no default kind.
        var kind = AnimationJson.Text(item, "type") switch
        {
            "bool" => ParameterKind.Bool,
            "int" => ParameterKind.Int,
            "float" => ParameterKind.Float,
            "trigger" => ParameterKind.Trigger,
            var other => throw new DescriptionException($"parameter '{name}' has an unknown type '{other}'"),
        };
        // Every kind stores its start value as a float: true becomes 1, false or a missing default
        // 0, and a number stays as written.
        float value = !item.TryGetProperty("default", out var d) ? 0f
            : d.ValueKind == JsonValueKind.True ? 1f
            : d.ValueKind == JsonValueKind.False ? 0f
            : d.GetSingle();
        return new MachineParameter(name, kind, value);
    }

    /// <summary>
    /// The type name is not checked against the registry here; an unknown one is logged when
    /// StateListenerTypes.Create runs.
    /// </summary>
    private static ListenerDescription ListenerOf(JsonElement item)
    {
        string type = AnimationJson.Text(item, "type") ?? throw new DescriptionException("a listener needs a \"type\"");
        var fields = new Dictionary<string, string>(StringComparer.Ordinal);
        if (item.TryGetProperty("fields", out var values) && values.ValueKind == JsonValueKind.Object)
        {
            foreach (var field in values.EnumerateObject())
            {
                // The value stays JSON text because its target type is known only once the
                // listener exists, when TrySet deserializes it. A number 0.5 is kept as 0.5, while
                // a string keeps its quotes.
                fields[field.Name] = field.Value.GetRawText();
            }
        }
        return new ListenerDescription(type, fields);
    }
}
