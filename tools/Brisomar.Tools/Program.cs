/*
 * Hands the command line to one of the verbs below; an exception in a verb goes unhandled and ends
 * the process.
 */
using System.CommandLine;
using Brisomar.Tools;

var tools = new RootCommand("Tools for making and checking Brisomar.")
{
    BenchCommand.Create(),
    GalleryCommand.Create(),
    PhotosCommand.Create(),
    RecordCommand.Create(),
    SaveLoopCommand.Create(),
    SoakCommand.Create(),
    SoundCommand.Create(),
};
return tools.Parse(args).Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
