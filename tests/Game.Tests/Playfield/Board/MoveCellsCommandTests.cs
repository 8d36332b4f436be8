/*
 * Runs the command that prints where the board's cells stand, once on the default content and once
 * on a broken copy. Both tests pass writers in place of the console and check the exit code, the
 * output and the errors, so a failed run must also leave the normal output empty.
 */
using System.Globalization;
using Hatchmerge.Game.Content;
using Hatchmerge.Game.Playfield.Board;
using Hatchmerge.Game.Tests.Content;

namespace Hatchmerge.Game.Tests.Playfield.Board;

public class MoveCellsCommandTests
{
    [Fact]
    public void Prints_every_cell_on_the_grid_centred_on_the_origin()
    {
        var output = new StringWriter();
        var error = new StringWriter();

        int code = MoveCellsCommand.Run(output, error);

        Assert.Equal(0, code);
        Assert.Equal("", error.ToString());
        string[] lines = output.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        // Four columns 1.1 apart span 3.3, so x starts at -1.65; five rows span 4.4, so z starts
        // at -2.2.
        Assert.StartsWith("grid spacing 1.1 x 1.1; cells root at x -1.65, z -2.2", lines[0]);
        string[] cells = lines[1..];
        Assert.Equal(20, cells.Length);
        Assert.Contains("cell  0 (0,4) at x  -1.65, z    2.2  Free", cells[0]);
        Assert.Contains("cell 19 (3,0) at x   1.65, z   -2.2  Diamond", cells[19]);
        double sumX = 0, sumZ = 0;
        foreach (string line in cells)
        {
            // Splitting on spaces leaves the x value, with its comma, as word 5 and z as word 7.
            string[] words = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            sumX += double.Parse(words[5].TrimEnd(','), CultureInfo.InvariantCulture);
            sumZ += double.Parse(words[7], CultureInfo.InvariantCulture);
        }
        Assert.Equal(0, sumX, 3);
        Assert.Equal(0, sumZ, 3);
    }

    [Fact]
    public void Bad_board_data_stops_with_the_content_exit_code()
    {
        using var content = new TempContent();
        content.CopyShipped("config");
        // Only the board file is replaced; the rest of the copied config stays as it is, so the
        // error can be pinned to this z of 9.
        content.Write("config/Board.json", """{ "Cells": [ { "m_X": 0, "m_Z": 9 } ] }""");
        var output = new StringWriter();
        var error = new StringWriter();

        int code = MoveCellsCommand.Run(output, error, content.Root);

        Assert.Equal(ContentException.k_ExitCode, code);
        Assert.Contains("content/config/Board.json: $.Cells[0].m_Z", error.ToString());
        Assert.Equal("", output.ToString());
    }
}
