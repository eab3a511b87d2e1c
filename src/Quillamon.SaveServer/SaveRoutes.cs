/*
 * Maps two routes onto the database. Both work out the sender's user id from the bearer token and
 * refuse with 401 unless it matches the user whose save is meant. Fetch finds that user in the
 * path, while Upload must read the body first. Refusals and a finished upload answer with a
 * message, a fetched save with data.
 */
using System.Net.Http.Headers;
using System.Text.Json;
using System.Text.Json.Serialization;
using Microsoft.AspNetCore.Http.Features;

namespace Quillamon.SaveServer;

/// <summary>The cloud-save protocol: one route that fetches a save and one that uploads it.</summary>
internal sealed class SaveRoutes(SaveDatabase saves)
{
    /// <summary>
    /// 1,048,576 bytes, counted over the whole JSON body and not just the save in it.
    /// </summary>
    private const int MaxBodyBytes = 1 << 20;

    public void MapOnto(IEndpointRouteBuilder routes)
    {
        routes.MapGet("/datas/user/{userId}/game/{gameId}", Fetch);
        routes.MapPost("/datas", Upload);
    }

    /// <summary>The user whose token the request carries.</summary>
    private static string? SenderOf(HttpRequest request) =>
        AuthenticationHeaderValue.TryParse(request.Headers.Authorization, out var header)
        && header.Scheme.Equals("Bearer", StringComparison.OrdinalIgnoreCase)
        && header.Parameter is { } token
            ? Tokens.UserIdOf(token)
            : null;

    private static IResult Message(int status, string message) => Results.Json(new { message }, statusCode: status);

    private static IResult Unauthorized(HttpRequest request)
    {
        request.HttpContext.Response.Headers.WWWAuthenticate = "Bearer";
        return Message(StatusCodes.Status401Unauthorized, "The access token is missing or belongs to another user.");
    }

    private IResult Fetch(HttpRequest request, string userId, string gameId)
    {
        // Without a usable token the sender is null, which equals no user id from the path, so
        // this one test covers both cases.
        if (SenderOf(request) != userId)
            return Unauthorized(request);
        if (saves.Find(userId, gameId) is not { } save)
            return Message(StatusCodes.Status404NotFound, "There is no save.");

        // A reply that carries a save must have no "message": the game takes that member for a refusal.
        return Results.Json(new
        {
            data = new
            {
                _id = $"{userId}/{gameId}",
                create_at = save.CreatedAt,
                updated_at = save.UpdatedAt,
                __v = save.Revision,
                game = new { _id = gameId, package_name = gameId },
                user = new { _id = userId },
                data = save.Data,
            },
        });
    }

    private async Task<IResult> Upload(HttpRequest request)
    {
        if (SenderOf(request) is not { } sender)
            return Unauthorized(request);

        // Must come before the first read of the body, since the limit can no longer be changed
        // after that.
        request.HttpContext.Features.GetRequiredFeature<IHttpMaxRequestBodySizeFeature>().MaxRequestBodySize = MaxBodyBytes;
        UploadBody? body;
        try
        {
            // A body that is the bare JSON word null parses without an exception and gives null,
            // which the pattern below turns away.
            body = await JsonSerializer.DeserializeAsync<UploadBody>(request.Body);
        }
        catch (JsonException)
        {
            return Message(StatusCodes.Status400BadRequest, "The body is not the JSON that was expected.");
        }
        catch (BadHttpRequestException error)
        {
            // A body over the limit fails while it is being read, and its own status, 413, is
            // passed on.
            return Message(error.StatusCode, error.Message);
        }

        if (body is not { GameId.Length: > 0, UserId.Length: > 0, Data.Length: > 0 })
            return Message(StatusCodes.Status400BadRequest, "The body needs game_id, user_id and data.");
        // The token was only known to be present until now; this stops its holder from writing
        // under another user's id.
        if (body.UserId != sender)
            return Unauthorized(request);

        // Store returns after the commit, so a 200 means that the save is in the file.
        saves.Store(body.UserId, body.GameId, body.Data);
        return Message(StatusCodes.Status200OK, "Save data successfully!");
    }

    private sealed record UploadBody(
        [property: JsonPropertyName("game_id")] string? GameId,
        [property: JsonPropertyName("user_id")] string? UserId,
        [property: JsonPropertyName("data")] string? Data);
}
