using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Ragbrawl.Engine.Commands;

/// <summary>The commands defined in a set of assemblies, found by their <see cref="CommandAttribute"/>.</summary>
public sealed class CommandRegistry
{
    public sealed record Entry(string Name, string Summary, Type Type)
    {
        public ICommand Create() => (ICommand)Activator.CreateInstance(Type)!;
    }

    private readonly Dictionary<string, Entry> _entries = new(StringComparer.Ordinal);

    public CommandRegistry(IEnumerable<Assembly> assemblies)
    {
        foreach (var assembly in assemblies.Distinct())
        {
            foreach (var type in assembly.GetTypes())
            {
                var attribute = type.GetCustomAttribute<CommandAttribute>();
                if (attribute == null || type.IsAbstract || !typeof(ICommand).IsAssignableFrom(type)) continue;
                if (!_entries.TryAdd(attribute.Name, new Entry(attribute.Name, attribute.Summary, type)))
                {
                    throw new InvalidOperationException($"two commands are named '{attribute.Name}'");
                }
            }
        }
    }

    public IEnumerable<Entry> All => _entries.Values.OrderBy(e => e.Name, StringComparer.Ordinal);

    /// <summary>The command named by the first words of <paramref name="args"/>, and the arguments after its name.</summary>
    public bool TryFind(IReadOnlyList<string> args, [NotNullWhen(true)] out Entry? entry, out string[] rest)
    {
        for (int words = Math.Min(args.Count, 3); words >= 1; words--)
        {
            string name = string.Join(' ', args.Take(words));
            if (_entries.TryGetValue(name, out entry))
            {
                rest = args.Skip(words).ToArray();
                return true;
            }
        }
        entry = null;
        rest = Array.Empty<string>();
        return false;
    }
}
