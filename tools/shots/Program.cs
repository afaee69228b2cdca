/*
 * Runs the scripts chosen on the command line through one studio and answers with an exit code: 2
 * without arguments, 1 if a script failed, 0 otherwise.
 */
using System.Reflection;
using System.Text.RegularExpressions;
using Marrowgate.Shots;

if (args.Length == 0)
{
    Console.Error.WriteLine("usage: shots DIR [WIDTHxHEIGHT] [SCRIPT...]   e.g. shots pictures 1920x1080 Menu");
    Console.Error.WriteLine($"       shots DIR {ReadmePictures.Flag}   the README's pictures alone, under its names");
    return 2;
}

Match? size = args.Skip(1).Select(argument => Regex.Match(argument, @"^(\d+)x(\d+)$")).FirstOrDefault(match => match.Success);
bool readme = args.Contains(ReadmePictures.Flag);
string[] wanted = [.. args.Skip(1).Where(argument => argument != size?.Value && argument != ReadmePictures.Flag)];
(int width, int height) = size is null ? (1280, 720) : (int.Parse(size.Groups[1].Value), int.Parse(size.Groups[2].Value));
using Studio studio = readme ? Studio.Keeping(args[0], width, height, ReadmePictures.Names) : new Studio(args[0], width, height);

// Matches any part of the name, case included: "Menu" also picks MenuShots.Fallback.
IEnumerable<MethodInfo> scripts = ShotScripts.All.Where(script => wanted.Length == 0 || wanted.Any(ShotScripts.NameOf(script).Contains));
// The query is lazy, so this count is what runs the scripts, once each.
int failures = scripts.Count(script => !studio.Shoot(script.Name, ShotScripts.Play(script)));
return failures == 0 ? 0 : 1;
