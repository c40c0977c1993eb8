using System.Text.Json.Serialization;

namespace Karvelon.Data.Storage;

/// <summary>The server's reply to a download.</summary>
public sealed record User([property: JsonPropertyName("dataResponse")] DataResponseUser? dataResponseUser);

/// <summary>The server's copy of an upload. It sends every value but the id as text.</summary>
public sealed record DataResponseUser(
    int Id, string? deviceid, string? adsid, string? facebookId, string? googleId, string? appstoreId, string? NameuserClient,
    string? coinClient, string? diamondClient, string? userlevelClient, string? levelmapClient, string? countvideoClient,
    string? moneyinappClient, string? internumberClient, string? typeUserClient, string? sessionnumberClient,
    string? first_loginClient, string? last_loginClient, string? jsondataClient, string? saveOnlyId);
