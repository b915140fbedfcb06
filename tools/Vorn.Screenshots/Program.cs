/*
 * Takes the chosen pictures in one language and saves them in that language's folder. A wrong
 * language or a filter without a match ends with code 2 before the studio opens.
 */
using Vorn.Content.Texts;
using Vorn.Screenshots;
using Vorn.Testing;

var (language, filters) = args is ["--language", var code, .. var rest] ? (code, rest) : ("en", args);
if (!Languages.All.Any(each => each.Code == language))
{
    Console.Error.WriteLine($"There is no language {language}. There are: {string.Join(", ", Languages.All.Select(each => each.Code))}.");
    return 2;
}

Shot[] all = [.. WorldShots.All, .. InterfaceShots.All];
// Filters match any part of a name, case included; without filters every picture is taken.
var chosen = Array.FindAll(all, shot => filters.Length == 0 || filters.Any(shot.Name.Contains));
if (chosen.Length == 0)
{
    Console.Error.WriteLine($"No picture has such a name. There are: {string.Join(", ", all.Select(shot => shot.Name))}.");
    return 2;
}

using var studio = new Studio(Path.Combine("artifacts", "screenshots", language), language);
foreach (var shot in chosen)
{
    studio.Take(shot);
}

return 0;
