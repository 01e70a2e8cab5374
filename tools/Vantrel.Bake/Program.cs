/*
 * Runs one bake, or pictures some sprites, as the arguments ask, and turns faults in source files
 * into error lines. The exit code is 0 when done, 1 for such faults and 2 for wrong usage; other
 * exceptions are not caught.
 */
using System.Globalization;
using Vantrel.Bake;

const string contentFromRoot = "src/Vantrel.Content";
const string usage = """
    usage: all [CONTENT_FOLDER]           bake what has changed into obj/baked
           sheet PREFIX FILE.png [ZOOM]   picture the sprites whose path begins so (run from the repository's root)
    """;

try
{
    switch (args)
    {
        case ["all", .. var rest]:
            using (var bakery = new Bakery(rest.FirstOrDefault(contentFromRoot)))
            {
                // Both halves share one bakery and so one lock. Invoke wraps what they throw in an
                // AggregateException, hence the second catch.
                Parallel.Invoke(() => ArtBaker.Bake(bakery), () => SoundBaker.Bake(bakery));
            }

            return 0;
        case ["sheet", var prefix, var file, .. var rest]:
            using (var bakery = new Bakery(contentFromRoot))
            {
                var zoom = float.Parse(rest.FirstOrDefault("1"), CultureInfo.InvariantCulture);
                ContactSheet.Write(ArtBaker.SpritesUnder(bakery, prefix), file, zoom);
            }

            return 0;
        default:
            Console.Error.WriteLine(usage);
            return 2;
    }
}
catch (BakeException fault)
{
    return Report([fault]);
}
catch (AggregateException faults) when (faults.Flatten().InnerExceptions.All(fault => fault is BakeException))
{
    // Flattened, because parallel work inside a bake nests its own aggregates.
    return Report(faults.Flatten().InnerExceptions.Cast<BakeException>());
}

static int Report(IEnumerable<BakeException> faults)
{
    foreach (var fault in faults)
    {
        // The form in which the build recognises a line as an error of that file.
        Console.Error.WriteLine($"{fault.File} : error BAKE: {fault.Message}");
    }

    return 1;
}
