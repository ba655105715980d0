namespace Ragbrawl.Backend;

// The development login and the one user route that needs its token.
internal static class AccountRoutes
{
    public static void Map(WebApplication app, AccountStore accounts)
    {
        app.MapPost("/zvn/zvn_user/login/platform_login", async (HttpRequest request) =>
        {
            if (await JsonBody.ReadObjectAsync(request) is not { } body)
                return JsonBody.Fail(400, "bad request");
            var info = body.Member("data").Member("info");
            if (info.ValueKind == System.Text.Json.JsonValueKind.Undefined)
                return JsonBody.Fail(400, "bad request");
            var user = await accounts.LoginAsync(info.Text("username"), info.Text("password"));
            if (user == null)
                return JsonBody.Fail(401, "login failed");
            return Results.Json(new
            {
                ret = "ok",
                data = new
                {
                    open_id = $"dev_{user.UserId}",
                    user = new { last_login_time = user.LastLoginTime, user_id = user.UserId, name = user.Name, token = user.Token },
                    account_id = user.UserId,
                    account_info = new { },
                },
            });
        });

        app.MapPost("/zvn/zvn_user/user/info", async (HttpRequest request) =>
        {
            if (await JsonBody.ReadObjectAsync(request) is not { } body)
                return JsonBody.Fail(400, "bad request");
            var userId = body.Number("user_id");
            if (!accounts.IsValid(userId, body.Text("user_token")) || accounts.Info(userId) is not { } info)
                return JsonBody.Fail(401, "userUnLogin");
            return Results.Json(new { ret = "ok", data = new { user_id = userId, name = info.Name, last_login_time = info.LastLoginTime } });
        });
    }
}
