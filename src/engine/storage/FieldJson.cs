using System.Reflection;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Lastlamp.Engine;

/// <summary>
/// The JSON form of records: their public fields by name, and no properties. A type that wants a form of its own names its
/// reader and writer in a <see cref="JsonConverterAttribute"/>.
/// </summary>
public static class FieldJson
{
    /// <summary>Skips fields that the record does not declare.</summary>
    public static JsonSerializerOptions Lenient { get; } = new()
    {
        IncludeFields = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { KeepFieldsOnly, KeepOutNulls } },
    };

    /// <summary>Fails on a field that the record does not declare.</summary>
    public static JsonSerializerOptions Strict { get; } = new(Lenient) { UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow };

    public static byte[] Write(object value) => JsonSerializer.SerializeToUtf8Bytes(value, value.GetType(), Lenient);

    /// <summary>Overwrites the fields that the JSON holds and leaves the others as they are. Lists are replaced, not added to.</summary>
    public static void Fill(object record, byte[] json)
    {
        using var document = JsonDocument.Parse(json);
        foreach (var member in Lenient.GetTypeInfo(record.GetType()).Properties)
        {
            if (document.RootElement.TryGetProperty(member.Name, out var value))
                member.Set?.Invoke(record, value.Deserialize(member.PropertyType, Lenient));
        }
    }

    private static void KeepFieldsOnly(JsonTypeInfo type)
    {
        for (var i = type.Properties.Count - 1; i >= 0; i--)
        {
            var member = type.Properties[i];
            if (member.AttributeProvider is not FieldInfo field)
                type.Properties.RemoveAt(i);
            else if (field.IsInitOnly && member.Get is not null)
                member.Set = field.SetValue; // Otherwise a read-only field would be written and never read back.
        }
    }

    /// <summary>Where a field or its entries are declared never to be null, a stored null counts as absent.</summary>
    private static void KeepOutNulls(JsonTypeInfo type)
    {
        var annotations = new NullabilityInfoContext();
        foreach (var member in type.Properties)
        {
            if (member is not { AttributeProvider: FieldInfo { FieldType.IsValueType: false } field, Set: { } set })
                continue;
            var declared = annotations.Create(field);
            var entries = declared.GenericTypeArguments.LastOrDefault();
            member.Set = (record, value) =>
            {
                if (entries is { ReadState: NullabilityState.NotNull, Type.IsValueType: false })
                    RemoveNulls(value);
                if (value is not null || declared.ReadState != NullabilityState.NotNull)
                    set(record, value);
            };
        }
    }

    private static void RemoveNulls(object? collection)
    {
        while (collection is IList list && list.Contains(null))
            list.Remove(null);
        if (collection is IDictionary map)
        {
            foreach (var key in map.Keys.Cast<object>().Where(key => map[key] is null).ToList())
                map.Remove(key);
        }
    }
}
