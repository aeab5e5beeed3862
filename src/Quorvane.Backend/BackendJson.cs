using System.Text.Json;

namespace Quorvane.Backend;

/// <summary>The JSON dialect of the contract: members by their declared names, none of them left out.</summary>
public static class BackendJson
{
    public static JsonSerializerOptions Options { get; } = new()
    {
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };
}
