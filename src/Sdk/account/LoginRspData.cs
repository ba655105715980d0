/*
 * Carries a result text beside a nested object with the login's ids, user and account.
 */
using ZVN.Model;

namespace Zorvo;

// The development login's reply.
public sealed class LoginRspData
{
    public string ret;
    public LoginData data;

    public sealed class LoginData
    {
        public string open_id;
        public User user;
        public long account_id;
        public Account account_info;
    }
}
