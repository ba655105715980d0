using System.Text.Json;

namespace Ragbrawl.Backend.Tests;

public class BackendTests
{
    [Fact]
    public async Task Info_answers_the_callers_address_and_the_unix_time()
    {
        await using var backend = await RunningBackend.StartAsync();
        Assert.Equal((200, "127.0.0.1|1690790400"), await backend.GetAsync("/info"));
    }

    [Theory]
    [InlineData("1.2.3.4", 200, "AU", 200)]
    [InlineData("127.0.0.1", 200, "LAN", 200)]
    [InlineData("192.168.1.20", 200, "LAN", 200)]
    [InlineData("203.0.113.9", 200, "", 404)]
    [InlineData("not-an-address", 400, null, 0)]
    public async Task Region_lookup_answers_from_the_table_with_local_addresses_local(string ip, int status, string shortName, long code)
    {
        await using var backend = await RunningBackend.StartAsync();
        var (answered, body) = await backend.GetAsync("/json?ip=" + ip);
        Assert.Equal(status, answered);
        if (shortName == null)
            return;
        var area = JsonDocument.Parse(body).RootElement;
        Assert.Equal(shortName, area.GetProperty("short_name").GetString());
        Assert.Equal(code, area.GetProperty("code").GetInt64());
        Assert.Equal(ip, area.GetProperty("ip").GetString());
    }

    // The audio service's test tracks come from here: the folder's files as they are, and nothing outside it.
    [Fact]
    public async Task Files_are_served_from_their_folder_only()
    {
        var root = Directory.CreateTempSubdirectory("backend-files-");
        var inside = Directory.CreateDirectory(Path.Combine(root.FullName, "served"));
        File.WriteAllBytes(Path.Combine(inside.FullName, "tune.wav"), new byte[] { 1, 2, 3 });
        File.WriteAllText(Path.Combine(root.FullName, "secret.txt"), "not for callers");
        await using var backend = await RunningBackend.StartAsync(files: inside.FullName);

        Assert.Equal(200, (await backend.GetAsync("/files/tune.wav")).Status);
        Assert.Equal(404, (await backend.GetAsync("/files/missing.wav")).Status);
        Assert.Equal(404, (await backend.GetAsync("/files/%2E%2E/secret.txt")).Status);
        Assert.Equal(404, (await backend.GetAsync("/files/")).Status);
        root.Delete(recursive: true);
    }

    [Fact]
    public async Task A_new_name_signs_up_with_the_development_password_and_then_needs_its_own()
    {
        await using var backend = await RunningBackend.StartAsync();
        Assert.Equal(401, (await backend.LoginAsync("newcomer", "nope")).Status);

        var first = await backend.SignUpAsync("newcomer");
        var second = await backend.SignUpAsync("newcomer");

        Assert.Equal(first.Id, second.Id);
        Assert.Equal(64, first.Token.Length);
        Assert.NotEqual(first.Token, second.Token);
        Assert.Equal(401, (await backend.LoginAsync("newcomer", "test2")).Status);
        Assert.Equal(400, (await backend.PostTextAsync("/zvn/zvn_user/login/platform_login", "{\"data\":")).Status);
    }

    [Fact]
    public async Task The_user_route_needs_a_live_token_of_that_user()
    {
        await using var backend = await RunningBackend.StartAsync();
        var user = await backend.SignUpAsync("alice");
        var other = await backend.SignUpAsync("bob");
        async Task<int> Info(long id, string token) =>
            (await backend.PostAsync("/zvn/zvn_user/user/info", new { channel_id = 20, user_id = id, user_token = token, account_id = id, data = new { } })).Status;

        Assert.Equal(200, await Info(user.Id, user.Token));
        Assert.Equal(401, await Info(user.Id, other.Token));
        Assert.Equal(401, await Info(user.Id, ""));
        backend.Clock.Now += TimeSpan.FromHours(2);
        Assert.Equal(401, await Info(user.Id, user.Token));
    }

    [Fact]
    public async Task A_work_lands_all_its_items_together_when_its_end_arrives_and_a_work_that_never_ends_lands_nothing()
    {
        await using var backend = await RunningBackend.StartAsync();
        var user = await backend.SignUpAsync();

        Assert.Equal("ok", (await backend.SaveAsync(user, "a", 1, "first", "do", "1_1")).Body.GetProperty("ret").GetString());
        Assert.Equal((0, ""), await backend.ReadAsync(user, "a"));
        await backend.SaveAsync(user, "b", 5, "雪", "end", "1_1");
        await backend.SaveAsync(user, "c", 9, "lost", "do", "2_2");

        Assert.Equal((1, "first"), await backend.ReadAsync(user, "a"));
        Assert.Equal((5, "雪"), await backend.ReadAsync(user, "b"));
        Assert.Equal((0, ""), await backend.ReadAsync(user, "c"));
        var keys = (await backend.ArchiveAsync(user, "/user/archive/req_allkey", new { })).Body.GetProperty("data");
        Assert.Equal("[{\"key\":\"a\",\"version\":1},{\"key\":\"b\",\"version\":5}]", keys.GetProperty("keys").GetRawText());
        Assert.Equal(2, keys.GetProperty("count").GetInt32());
    }

    [Fact]
    public async Task Versions_are_stored_as_written_and_survive_a_restart_and_an_empty_archive_lists_its_keys_as_an_object()
    {
        await using var backend = await RunningBackend.StartAsync();
        var user = await backend.SignUpAsync();
        Assert.Equal("{}", (await backend.ArchiveAsync(user, "/user/archive/req_allkey", new { })).Body.GetProperty("data").GetProperty("keys").GetRawText());

        await backend.SaveAsync(user, "level", 5, "five", "end", "1_1");
        await backend.SaveAsync(user, "level", 1, "one", "end", "1_2");
        await backend.RestartAsync();

        Assert.Equal((1, "one"), await backend.ReadAsync(user, "level"));
    }

    [Fact]
    public async Task Content_above_64512_utf16_bytes_is_refused_and_the_limit_itself_is_stored()
    {
        await using var backend = await RunningBackend.StartAsync();
        var user = await backend.SignUpAsync();

        var fits = await backend.SaveAsync(user, "big", 1, new string('x', 32256), "end", "1_1");
        var over = await backend.SaveAsync(user, "big", 2, new string('x', 32257), "end", "1_2");

        Assert.Equal("ok", fits.Body.GetProperty("ret").GetString());
        Assert.StartsWith("content too large", over.Body.GetProperty("ret").GetString(), StringComparison.Ordinal);
        Assert.Equal(1, (await backend.ReadAsync(user, "big")).Version);
    }

    [Theory]
    [InlineData("{\"user_id\":1,\"user_token\":\"forged\",\"data\":{}}", 401)]
    [InlineData("{\"user_id\":1,", 400)]
    [InlineData("[1,2]", 400)]
    public async Task Archive_requests_without_a_valid_token_or_with_a_broken_body_are_refused(string body, int status)
    {
        await using var backend = await RunningBackend.StartAsync();
        await backend.SignUpAsync();
        Assert.Equal(status, (await backend.PostTextAsync("/zvn_archive//user/archive/req_allkey", body)).Status);
    }
}
