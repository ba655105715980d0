namespace Ragbrawl.Backend.Tests;

public class BackendOptionsTests
{
    [Fact]
    public void The_command_line_names_port_database_and_address_and_the_shipped_settings_give_the_password()
    {
        var options = BackendOptions.FromCommandLine(["--port", "9001", "--db", "/tmp/a.db", "--bind", "127.0.0.2"]);
        Assert.Equal((9001, "/tmp/a.db", "127.0.0.2"), (options.Port, options.DatabasePath, options.BindAddress));
        Assert.Equal(4, options.DevelopmentPassword.Length);
        Assert.Equal("127.0.0.1", BackendOptions.FromCommandLine([]).BindAddress);
    }

    [Theory]
    [InlineData("--port")]
    [InlineData("--color", "red")]
    public void Mistakes_on_the_command_line_are_refused(params string[] args) =>
        Assert.Throws<ArgumentException>(() => BackendOptions.FromCommandLine(args));
}
