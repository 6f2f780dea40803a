using System.Diagnostics;

namespace Craterfall.Tests.AnalyzerTests;

/// <summary>
/// Builds a scratch project with the build settings of this tree, up to the compiler and no further: a setting that would
/// have the compiler skip the analysers, or leave out the files that hold the guards, fails there, wherever it stands.
/// </summary>
public class AnalyzersAlwaysRunTests
{
    private static readonly TimeSpan s_patience = TimeSpan.FromMinutes(2);

    // Where the settings stand: on the command line, in the project file, in a props file that the project imports first,
    // or in a targets file imported after every other.
    [Theory]
    [InlineData("project", "", null)]
    [InlineData("command line", "RunAnalyzers=false", "RunAnalyzers is false in Scratch")]
    [InlineData("project", "RunAnalyzersDuringBuild=false", "RunAnalyzersDuringBuild is false in Scratch")]
    [InlineData("props", "RunAnalyzers=False", "RunAnalyzers is false in Scratch")]
    [InlineData("targets", "RunAnalyzersDuringBuild=false", "RunAnalyzersDuringBuild is false in Scratch")]
    [InlineData("command line", "RunAnalyzers=true RunAnalyzersDuringBuild=false", "RunAnalyzersDuringBuild is false in Scratch")]
    [InlineData("command line", "IsImplicitlyTriggeredBuild=true OptimizeImplicitlyTriggeredBuild=true", "The analysers are skipped in Scratch")]
    [InlineData("command line", "ImportDirectoryBuildTargets=false", "Directory.Build.targets (by ImportDirectoryBuildTargets")]
    [InlineData("command line", "DirectoryBuildTargetsPath=Settings.targets", "Directory.Build.targets (by ImportDirectoryBuildTargets")]
    [InlineData("command line", "ImportDirectoryBuildProps=false", "Directory.Build.props (by ImportDirectoryBuildProps")]
    public void A_setting_that_skips_the_analysers_fails_the_build_before_it_compiles(string where, string settings, string? refused)
    {
        using var folder = new TempFolder();
        var properties = settings.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        var group = string.Concat(properties.Select(property => property.Split('=')).Select(pair => $"<{pair[0]}>{pair[1]}</{pair[0]}>"));
        var arguments = new List<string>
        {
            "msbuild", folder["Scratch.csproj"], "-t:CoreCompile", "-p:SkipCompilerExecution=true",
            "-p:DirectoryBuildPropsPath=" + Planted.Metadata("BuildProps"), "-p:DirectoryBuildTargetsPath=" + Planted.Metadata("BuildTargets"),
            "-nologo", "-noAutoResponse", "-nodeReuse:false", "-m:1", "-v:q",
        };
        File.WriteAllText(folder["Settings.props"], $"<Project><PropertyGroup>{(where == "props" ? group : "")}</PropertyGroup></Project>");
        File.WriteAllText(folder["Settings.targets"], $"<Project><PropertyGroup>{(where == "targets" ? group : "")}</PropertyGroup></Project>");
        // The project names its own framework, so that it would evaluate without Directory.Build.props too.
        File.WriteAllText(folder["Scratch.csproj"], $"""
            <Project Sdk="Microsoft.NET.Sdk">
              <Import Project="Settings.props" />
              <PropertyGroup>
                <TargetFramework>net10.0</TargetFramework>{(where == "project" ? group : "")}
              </PropertyGroup>
            </Project>
            """);
        arguments.Add("-p:CustomAfterMicrosoftCommonTargets=" + folder["Settings.targets"]);
        if (where == "command line")
        {
            arguments.AddRange(properties.Select(property => "-p:" + property));
        }

        var (exitCode, output) = Build(folder, arguments);

        var errors = output.Where(line => line.Contains(": error ", StringComparison.Ordinal)).ToArray();
        if (refused is null)
        {
            Assert.Empty(errors);
            Assert.Equal(0, exitCode);
        }
        else
        {
            Assert.Contains(refused, Assert.Single(errors));
            Assert.NotEqual(0, exitCode);
        }
    }

    private static (int ExitCode, string[] Output) Build(TempFolder folder, IEnumerable<string> arguments)
    {
        var start = new ProcessStartInfo("dotnet", arguments) { WorkingDirectory = folder.Path, RedirectStandardOutput = true, RedirectStandardError = true };
        using var build = Process.Start(start)!;
        var (output, errors) = (build.StandardOutput.ReadToEndAsync(), build.StandardError.ReadToEndAsync());
        if (!build.WaitForExit(s_patience))
        {
            build.Kill(entireProcessTree: true);
            build.WaitForExit();
        }

#pragma warning disable RS0030 // The streams have ended once the build has exited or been killed.
        return (build.ExitCode, (output.Result + errors.Result).Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries));
#pragma warning restore RS0030
    }
}
