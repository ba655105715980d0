using System.Text.Json;

namespace Ragbrawl.Backend;

// The three archive routes under "/zvn_archive/" (the clients write the path with two slashes in a row).
// Every request carries {"user_id", "user_token", "data"}; the token must be the user's and alive.
internal static class ArchiveRoutes
{
    public static void Map(WebApplication app, AccountStore accounts, ArchiveStore archive)
    {
        app.MapPost("/zvn_archive/{**route}", async (string route, HttpRequest request) =>
        {
            if (await JsonBody.ReadObjectAsync(request) is not { } body)
                return JsonBody.Fail(400, "bad request");
            var userId = body.Number("user_id");
            if (!accounts.IsValid(userId, body.Text("user_token")))
                return JsonBody.Fail(401, "userUnLogin");
            var data = body.Member("data");
            return route.TrimStart('/') switch
            {
                "user/archive/req_allkey" => AllKeys(archive, userId),
                "user/archive/req_64k" => Entry(archive, userId, data),
                "user/archive/save_64k_work" => await SaveWorkItem(archive, userId, data),
                _ => JsonBody.Fail(404, "no such route"),
            };
        });
    }

    private static IResult AllKeys(ArchiveStore archive, long userId)
    {
        var keys = archive.Keys(userId);
        // An empty list goes out as an object, the way the clients have always seen it.
        object list = keys.Count == 0 ? new { } : keys.Select(k => new { key = k.Key, version = k.Version }).ToArray();
        return Results.Json(new { ret = "ok", data = new { keys = list, count = keys.Count } });
    }

    private static IResult Entry(ArchiveStore archive, long userId, JsonElement data)
    {
        var key = data.ValueKind == JsonValueKind.Object ? data.Text("key") : "";
        var entry = archive.Get(userId, key);
        return Results.Json(new { ret = "ok", data = new { version = entry?.Version ?? 0, key, content = entry?.Content ?? "" } });
    }

    private static async Task<IResult> SaveWorkItem(ArchiveStore archive, long userId, JsonElement data)
    {
        if (data.ValueKind != JsonValueKind.Object)
            return JsonBody.Fail(400, "bad request");
        var key = data.Text("key");
        var version = data.Number("version");
        var content = data.Text("content");
        var work = data.Text("work");
        var workId = data.Text("work_id");
        if (key.Length == 0 || version < 1 || workId.Length == 0 || work is not ("do" or "end"))
            return JsonBody.Fail(400, "bad request");
        if (!ArchiveStore.Fits(content))
            return Results.Json(new { ret = $"content too large: {System.Text.Encoding.Unicode.GetByteCount(content)} > {ArchiveStore.MaxContentBytes}" });
        await archive.SaveWorkItemAsync(userId, workId, new ArchiveStore.Entry(key, version, content), work == "end");
        return Results.Json(new { ret = "ok" });
    }
}
