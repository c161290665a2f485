/*
 * Decides by reflection how a kind is stored: as a scalar, array, list, map or record. Of builds a
 * shape on the first request and keeps it in Shapes for later ones. For a record, FindMembers
 * walks from the kind up through its bases and pairs each stored name with the field that holds
 * the value, asking IsLink and IsStored what to take.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.Json.Serialization;

namespace Brightport.Game.Core.Json;

internal enum JsonForm
{
    Scalar,
    Array,
    List,
    Map,
    Record,
}

/// <summary>How one kind is laid out in a document, worked out once.</summary>
internal sealed class JsonShape
{
    /// <summary>
    /// DeclaredOnly fits the walk in FindMembers: reflection on a derived kind does not return the
    /// private fields of its bases, so each level is asked for its own.
    /// </summary>
    private const BindingFlags Own =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<Type, JsonShape> Shapes = [];
    private static readonly Type[] NotData = [typeof(Delegate), typeof(SceneMember), typeof(IShared)];
    private static readonly Type[] WithSmallLetters =
    [
        typeof(Vector2),
        typeof(Vector3),
        typeof(Quaternion),
        typeof(Color),
    ];

    private JsonShape(Type kind)
    {
        Kind = kind;
        var family = kind.IsGenericType ? kind.GetGenericTypeDefinition() : null;
        // The tests are exact: a class derived from List<>, or an array of two dimensions, ends up
        // as a record.
        if (kind.IsPrimitive || kind.IsEnum || kind == typeof(string))
            Form = JsonForm.Scalar;
        else if (kind.IsSZArray)
            (Form, Element) = (JsonForm.Array, kind.GetElementType()!);
        else if (family == typeof(List<>))
            (Form, Element) = (JsonForm.List, kind.GenericTypeArguments[0]);
        else if (family == typeof(Dictionary<,>))
            (Form, Key, Element) = (JsonForm.Map, kind.GenericTypeArguments[0], kind.GenericTypeArguments[1]);
        else
            (Form, Members) = (JsonForm.Record, FindMembers(kind, Links));
    }

    public Type Kind { get; }
    public JsonForm Form { get; }
    public Type Key { get; } = typeof(string);
    public Type Element { get; } = typeof(object);

    /// <summary>A record's own members before those it inherits, each in the order declared.</summary>
    public OrderedDictionary<string, FieldInfo> Members { get; } = [];

    /// <summary>Members that hold a link into a scene: their key is written empty and never read.</summary>
    public HashSet<FieldInfo> Links { get; } = [];

    /// <summary>
    /// The constructor never calls Of for its members, so a kind with a field of its own kind
    /// causes no endless recursion.
    /// </summary>
    public static JsonShape Of(Type kind) =>
        Shapes.TryGetValue(kind, out var known) ? known : Shapes[kind] = new JsonShape(kind);

    public static Type WithoutNullable(Type kind) => Nullable.GetUnderlyingType(kind) ?? kind;

    /// <summary>
    /// A private parameterless constructor will do. Without one, the object starts with zeroed
    /// fields and no field initializer runs.
    /// </summary>
    public object CreateBlank() =>
        Kind.GetConstructor(Own, Type.EmptyTypes)?.Invoke(null) ?? RuntimeHelpers.GetUninitializedObject(Kind);

    private static OrderedDictionary<string, FieldInfo> FindMembers(Type kind, HashSet<FieldInfo> links)
    {
        OrderedDictionary<string, FieldInfo> members = [];
        for (var owner = kind; owner is not null; owner = owner.BaseType)
        {
            // GetFields promises no order, so sorting by metadata token keeps the output stable.
            foreach (var field in owner.GetFields(Own).OrderBy(field => field.MetadataToken))
            {
                // For an auto-property, the name and attributes come from the property, and the
                // value from its backing field.
                var member = (MemberInfo?)PropertyStoredIn(field) ?? field;
                var isData = !NotData.Any(field.FieldType.IsAssignableTo);
                if (IsLink(member, field))
                    links.Add(field);
                // The walk starts at the kind itself, so TryAdd drops an inherited member whose
                // name is already taken. The X of a Vector3 is stored as "x".
                if (IsStored(member) && (isData || links.Contains(field)))
                    members.TryAdd(
                        WithSmallLetters.Contains(kind) ? member.Name.ToLowerInvariant() : member.Name,
                        field
                    );
            }
        }
        return members;
    }

    private static bool IsLink(MemberInfo member, FieldInfo field) =>
        field.FieldType.IsAssignableTo(typeof(SceneMember)) && member.IsDefined(typeof(JsonIncludeAttribute));

    /// <summary>
    /// A property counts as public by its getter, even if its setter is private.
    /// </summary>
    private static bool IsStored(MemberInfo member) =>
        member is FieldInfo { IsPublic: true } or PropertyInfo { GetMethod.IsPublic: true }
            ? !member.IsDefined(typeof(JsonIgnoreAttribute))
            : member.IsDefined(typeof(JsonIncludeAttribute));

    /// <summary>
    /// "&lt;Speed&gt;k__BackingField" splits into "", "Speed" and "k__BackingField"; an ordinary
    /// field name does not fit the pattern and gives null.
    /// </summary>
    private static PropertyInfo? PropertyStoredIn(FieldInfo field) =>
        field.Name.Split('<', '>') is ["", var name, "k__BackingField"]
            ? field.DeclaringType!.GetProperty(name, Own)
            : null;
}
