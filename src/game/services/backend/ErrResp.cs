using System.Text.Json.Serialization;

namespace Game.Services.Backend;

/// <summary>The backend's error body.</summary>
public sealed partial class ErrResp
{
    public int errCode;

    /// <summary>For the user, in Chinese.</summary>
    public string errMsg = "";

    public bool show;

    /// <summary>Null unless the reply mentions "errCode", which makes it an error whatever else it holds.</summary>
    public static ErrResp? In(string reply) =>
        reply.Contains(nameof(errCode)) ? RecordJson.TryRead(reply, ErrorJson.Default.ErrResp) ?? new() : null;

    [JsonSourceGenerationOptions(IncludeFields = true)]
    [JsonSerializable(typeof(ErrResp))]
    private sealed partial class ErrorJson : JsonSerializerContext;
}
