using System.Reflection;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Quorvane.Engine.Content;

/// <summary>
/// Records as compact JSON: public fields in declared order, enums as numbers. Members that the text lacks keep the
/// values their constructor gave them.
/// </summary>
public static class Json
{
    private static readonly JsonSerializerOptions _options = new()
    {
        IncludeFields = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { KeepOnlyFields } },
    };

    public static string Write<T>(T record) => JsonSerializer.Serialize(record, _options);

    /// <exception cref="JsonException">The text is not JSON of this shape.</exception>
    public static T? Read<T>(string text) => JsonSerializer.Deserialize<T>(text, _options);

    private static void KeepOnlyFields(JsonTypeInfo type)
    {
        for (var i = type.Properties.Count - 1; i >= 0; i--)
        {
            if (type.Properties[i].AttributeProvider is not FieldInfo)
            {
                type.Properties.RemoveAt(i);
            }
        }
    }
}
