namespace ZVN.Model;

// The account record of a login reply; the development server sends it empty.
public sealed class Account
{
}
