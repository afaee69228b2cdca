using System.Reflection;
using System.Text.RegularExpressions;
using Marrowgate.Shots;

if (args.Length == 0)
{
    Console.Error.WriteLine("usage: shots DIR [WIDTHxHEIGHT] [SCRIPT...]   e.g. shots pictures 1920x1080 Menu");
    return 2;
}

Match? size = args.Skip(1).Select(argument => Regex.Match(argument, @"^(\d+)x(\d+)$")).FirstOrDefault(match => match.Success);
string[] wanted = [.. args.Skip(1).Where(argument => argument != size?.Value)];
using var studio = size is null ? new Studio(args[0], 1280, 720) : new Studio(args[0], int.Parse(size.Groups[1].Value), int.Parse(size.Groups[2].Value));

// A script is any public static method of this program that takes the studio.
IEnumerable<MethodInfo> scripts = typeof(Studio).Assembly.GetExportedTypes()
    .SelectMany(type => type.GetMethods(BindingFlags.Public | BindingFlags.Static))
    .Where(method => method.GetParameters() is [{ ParameterType: var only }] && only == typeof(Studio) && method.ReturnType == typeof(void))
    .Where(method => wanted.Length == 0 || wanted.Any($"{method.DeclaringType!.Name}.{method.Name}".Contains));

int failures = scripts.Count(script => !studio.Shoot(script.Name, script.CreateDelegate<Action<Studio>>()));
return failures == 0 ? 0 : 1;
