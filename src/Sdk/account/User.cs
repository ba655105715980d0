namespace ZVN.Model;

// A publisher account's user, members as the account API writes them.
public sealed class User
{
    public long last_login_time;
    public long user_id;
    public string name;
    public string token;
}
