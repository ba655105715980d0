using System.Collections.Concurrent;
using System.Security.Cryptography;

namespace Ragbrawl.Backend;

// Development accounts: a new user name signs up with the development password, a known one must give its own.
// Tokens are 256 random bits, stored only as their hash, and expire.
public sealed class AccountStore
{
    private readonly BackendDatabase _database;
    private readonly BackendOptions _options;
    private readonly TimeProvider _time;

    // Tokens are never withdrawn before they expire, so one found in the database can be trusted from memory
    // until then: most requests then need no read for their token.
    private readonly ConcurrentDictionary<string, (long UserId, long ExpiresAt)> _liveTokens = new();

    public AccountStore(BackendDatabase database, BackendOptions options, TimeProvider time)
    {
        _database = database;
        _options = options;
        _time = time;
    }

    public sealed record SignedIn(long UserId, string Name, string Token, long LastLoginTime);

    // Null when the name and password do not match.
    public async Task<SignedIn?> LoginAsync(string name, string password)
    {
        if (string.IsNullOrEmpty(name) || password == null)
            return null;
        var known = Find(name);
        if (known is { } user ? !PasswordHasher.Verify(password, user.Salt, user.Hash)
            : _options.DevelopmentPassword.Length == 0 || !PasswordHasher.SameSecret(password, _options.DevelopmentPassword))
            return null;
        var (salt, hash) = known == null ? PasswordHasher.Hash(password) : (known.Value.Salt, known.Value.Hash);
        var token = Convert.ToHexStringLower(RandomNumberGenerator.GetBytes(32));
        var now = _time.GetUtcNow().ToUnixTimeSeconds();
        var userId = await _database.WriteAsync((connection, transaction) =>
        {
            using (var upsert = BackendDatabase.Command(connection, transaction,
                "INSERT INTO users (name, salt, password_hash, last_login_time) VALUES ($name, $salt, $hash, $now) "
                + "ON CONFLICT(name) DO UPDATE SET last_login_time = $now",
                ("$name", name), ("$salt", salt), ("$hash", hash), ("$now", now)))
                upsert.ExecuteNonQuery();
            using var id = BackendDatabase.Command(connection, transaction, "SELECT user_id FROM users WHERE name = $name", ("$name", name));
            var userId = (long)id.ExecuteScalar()!;
            using var insert = BackendDatabase.Command(connection, transaction,
                "INSERT INTO tokens (token_hash, user_id, expires_at) VALUES ($token, $user, $expires)",
                ("$token", TokenHash(token)), ("$user", userId), ("$expires", now + (long)_options.TokenLifetime.TotalSeconds));
            insert.ExecuteNonQuery();
            return userId;
        });
        return new SignedIn(userId, name, token, now);
    }

    // True when the token was given to this user and has not expired.
    public bool IsValid(long userId, string token)
    {
        if (string.IsNullOrEmpty(token))
            return false;
        var now = _time.GetUtcNow().ToUnixTimeSeconds();
        var hash = TokenHash(token);
        var key = Convert.ToHexString(hash);
        if (_liveTokens.TryGetValue(key, out var live) && live.ExpiresAt > now)
            return live.UserId == userId;
        using var connection = _database.Open();
        using var command = BackendDatabase.Command(connection, null,
            "SELECT user_id, expires_at FROM tokens WHERE token_hash = $token AND expires_at > $now", ("$token", hash), ("$now", now));
        using var reader = command.ExecuteReader();
        if (!reader.Read())
            return false;
        live = (reader.GetInt64(0), reader.GetInt64(1));
        _liveTokens[key] = live;
        return live.UserId == userId;
    }

    public (string Name, long LastLoginTime)? Info(long userId)
    {
        using var connection = _database.Open();
        using var command = BackendDatabase.Command(connection, null, "SELECT name, last_login_time FROM users WHERE user_id = $user", ("$user", userId));
        using var reader = command.ExecuteReader();
        return reader.Read() ? (reader.GetString(0), reader.GetInt64(1)) : null;
    }

    private (byte[] Salt, byte[] Hash)? Find(string name)
    {
        using var connection = _database.Open();
        using var command = BackendDatabase.Command(connection, null, "SELECT salt, password_hash FROM users WHERE name = $name", ("$name", name));
        using var reader = command.ExecuteReader();
        return reader.Read() ? ((byte[])reader[0], (byte[])reader[1]) : null;
    }

    private static byte[] TokenHash(string token) => SHA256.HashData(System.Text.Encoding.UTF8.GetBytes(token));
}
