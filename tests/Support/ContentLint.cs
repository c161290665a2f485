using System.Collections;
using System.Reflection;
using Brightport.Engine.Animation;
using Brightport.Game.Cameras;
using Brightport.Game.Core;
using Brightport.Game.Progression;
using Brightport.Game.Ui;

namespace Brightport.Tests;

/// <summary>
/// One pass over objects and every template that they lead to. It names each thing that something asks for and that is
/// not there: an unset or destroyed reference, a layer without a name, an animator parameter, state or bone that the
/// machine lacks, a method that a clip or a camera volume calls and nothing receives, a text without one of its
/// languages, and an item id that the item table does not hold.
/// </summary>
public sealed class ContentLint
{
    private const BindingFlags Tuning = BindingFlags.Public | BindingFlags.Instance;

    private static readonly HashSet<int> NamedLayers =
    [
        .. typeof(Layers)
            .GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(field => field.IsLiteral && field.FieldType == typeof(int))
            .Select(field => (int)field.GetValue(null)!),
    ];

    private readonly NullabilityInfoContext nullability = new();
    private readonly HashSet<object> seen = new(ReferenceEqualityComparer.Instance);
    private readonly List<(int Id, string Where)> itemIds = [];

    public List<string> Faults { get; } = [];

    /// <summary>Every object of the loaded scenes, active or not, with the templates that they refer to.</summary>
    public void CheckLoadedScenes()
    {
        foreach (var scene in Stage.Scenes.Append(Stage.Lasting))
        {
            foreach (var root in scene.Roots)
                Visit(root);
        }
    }

    public void Visit(SceneObject root)
    {
        if (!seen.Add(root))
            return;
        if (!NamedLayers.Contains(root.Layer))
            Faults.Add($"{Where(root)} is on the layer {root.Layer}, which has no name");
        foreach (var component in root.Components)
            CheckComponent(component, root.IsTemplate);
        foreach (var child in root.Children)
            Visit(child);
    }

    /// <summary>Checks the item ids met so far against the item table of the game.</summary>
    public void CheckItemIds(IReadOnlyDictionary<int, GameItem> items)
    {
        foreach (var (id, where) in itemIds)
        {
            if (!items.ContainsKey(id))
                Faults.Add($"{where} names the item {id}, which is not in the item table");
        }
        itemIds.Clear();
    }

    private static string Where(SceneObject place) =>
        $"{(place.IsTemplate ? "template" : place.Scene!.Name)}:{place.Path}";

    private static bool Receives(SceneObject receiver, string method) =>
        receiver.Components.ToArray().Any(component => component.GetType().GetMethod(method, Tuning) is not null);

    /// <param name="isTemplate">A template's references may be wired in each copy, so only its copies must have them.</param>
    private void CheckComponent(Component component, bool isTemplate)
    {
        var where = $"{Where(component.Object)} {component.GetType().Name}";
        foreach (var member in component.GetType().GetMembers(Tuning))
            CheckMember(component, member, where, isTemplate);
        switch (component)
        {
            case Animator { Controller: { } machine } animator:
                CheckMachine(machine, animator.Object, where);
                break;
            case ClipPlayer { Clip: { } clip } player:
                CheckClip(clip, player.Object, where);
                break;
            case GameEventManager hub:
                foreach (var quest in hub.AllQwests)
                    CheckRecord(quest, $"{where} quest {quest.Name}");
                break;
            case CameraEvent { Type: EventType.CustomMessage, CustomObject: { } receiver } volume:
                foreach (var message in (string[])[volume.StringParam0, volume.StringParam1])
                {
                    if (message.Length > 0 && !Receives(receiver, message))
                        Faults.Add($"{where} sends \"{message}\", which nothing on {Where(receiver)} receives");
                }
                break;
        }
    }

    /// <summary>The designer's tuning: public fields, and public properties that can also be set.</summary>
    private void CheckMember(object owner, MemberInfo member, string where, bool mayBeUnset)
    {
        if (member.DeclaringType?.Namespace?.StartsWith("Brightport", StringComparison.Ordinal) != true)
            return;
        var (value, info) = member switch
        {
            FieldInfo { IsInitOnly: false } field => (field.GetValue(owner), nullability.Create(field)),
            PropertyInfo { CanRead: true, SetMethod.IsPublic: true } property
                when property.GetIndexParameters().Length == 0 => (
                property.GetValue(owner),
                nullability.Create(property)
            ),
            _ => (null, null),
        };
        if (info is not null)
            CheckValue(value, info, $"{where}.{member.Name}", member.Name, mayBeUnset);
    }

    private void CheckValue(object? value, NullabilityInfo info, string where, string name, bool mayBeUnset)
    {
        switch (value)
        {
            case null when !mayBeUnset && info.ReadState == NullabilityState.NotNull && !info.Type.IsValueType:
                Faults.Add($"{where} is not set");
                break;
            case SceneObject target when !target.Exists():
                Faults.Add($"{where} refers to a destroyed object");
                break;
            case SceneObject target:
                Visit(target.IsTemplate ? Top(target) : target);
                break;
            case Component target when !target.Exists():
                Faults.Add($"{where} refers to a destroyed {target.GetType().Name}");
                break;
            case Component target:
                Visit(Top(target.Object));
                break;
            case Phrase text when string.IsNullOrEmpty(text.English) != string.IsNullOrEmpty(text.Chinese):
                Faults.Add($"{where} lacks a language: \"{text.English}\", \"{text.Chinese}\"");
                break;
            case int id when id > 0 && IsItemId(name):
                itemIds.Add((id, where));
                break;
            case string or Delegate:
                break;
            case IEnumerable items when (info.ElementType ?? info.GenericTypeArguments.FirstOrDefault()) is { } each:
                var index = 0;
                foreach (var item in items)
                    CheckValue(item, each, $"{where}[{index++}]", name, mayBeUnset);
                break;
            case { } record when IsRulesData(record.GetType()):
                CheckRecord(record, where);
                break;
        }
    }

    /// <summary>Plain data of the rules, such as a quest with its tasks and rewards.</summary>
    private void CheckRecord(object record, string where)
    {
        if (!seen.Add(record))
            return;
        foreach (var member in record.GetType().GetMembers(Tuning))
            CheckMember(record, member, where, mayBeUnset: true);
    }

    private static bool IsRulesData(Type type) =>
        type is { IsClass: true, Namespace: { } area }
        && area.StartsWith("Brightport.Game", StringComparison.Ordinal)
        && !typeof(Component).IsAssignableFrom(type);

    private static bool IsItemId(string name) =>
        name.EndsWith("ItemID", StringComparison.Ordinal) || name is "ItemRewardID" or "BonusID";

    private static SceneObject Top(SceneObject target) => target.Parent is { } parent ? Top(parent) : target;

    private void CheckMachine(StateMachine machine, SceneObject body, string where)
    {
        foreach (var fault in machine.FindFaults())
            Faults.Add($"{where} runs {machine}, which {fault}");
        if (seen.Add(machine))
            CheckBehaviours(machine, $"{where} runs {machine}");
        var clips = machine.Layers.SelectMany(layer => layer.Nodes.OfType<State>()).Select(state => state.Motion);
        List<Clip> played = [.. clips.SelectMany(motion => motion?.Clips ?? []).Distinct()];
        // A machine kept on an object without a skeleton is one that is lent to another animator.
        if (played.Exists(clip => Targets(clip).Any(target => Finds(body, target))))
            played.ForEach(clip => CheckClip(clip, body, where));
    }

    /// <summary>What the states hand to each behaviour that they make, such as the sound that it plays.</summary>
    private void CheckBehaviours(StateMachine machine, string where)
    {
        foreach (var node in machine.Layers.SelectMany(layer => layer.Nodes))
        {
            foreach (var behaviour in node.BehaviourMakers.Select(make => make()))
            {
                var place = $"{where}, {node.Name}: {behaviour.GetType().Name}";
                foreach (var member in behaviour.GetType().GetMembers(Tuning))
                    CheckMember(behaviour, member, place, false);
                if (behaviour is PlaySoundOnAnimation { Sound: null })
                    Faults.Add($"{place} has no sound to play");
            }
        }
    }

    private static IEnumerable<string> Targets(Clip clip) =>
        clip.Tracks.Select(track => track.Target).Concat(clip.Values.Select(value => value.Target));

    private static bool Finds(SceneObject body, string target) =>
        target.Length == 0 || body.Find(target) is not null || body.FindBelow(target) is not null;

    private void CheckClip(Clip clip, SceneObject body, string where)
    {
        foreach (var target in Targets(clip))
        {
            if (!Finds(body, target))
                Faults.Add($"{where} plays {clip.Name}, which moves \"{target}\", but nothing below is so called");
        }
        foreach (var cue in clip.Events)
        {
            if (!Receives(body, cue.Method))
                Faults.Add($"{where} plays {clip.Name}, which calls \"{cue.Method}\", but nothing there receives it");
        }
    }
}
