using System.Globalization;

namespace Pellory.Game.Foundation.Utilities;

/// <summary>Rewrites the source of <see cref="CurrentCompileTime"/> with the present moment, unless it holds that already.</summary>
public sealed class CompileTimeChecker
{
    public const string ClassName = nameof(CurrentCompileTime);

    /// <summary>The file that declares <see cref="CurrentCompileTime"/>, from the root of the project.</summary>
    public const string DefaultTargetCodeFile = "src/Pellory.Game/Foundation/Utilities/CurrentCompileTime.cs";

    /// <param name="targetCodeFile">Where the generated class goes; the project's own file unless another is given.</param>
    public CompileTimeChecker(string targetCodeFile = DefaultTargetCodeFile)
    {
        TargetCodeFile = targetCodeFile;
        string now = Clock.Now.ToString(CultureInfo.CurrentCulture);
        if (now != CurrentCompileTime.Time) CreateNewBuildVersionClassFile(now);
    }

    public string TargetCodeFile { get; }

    /// <summary>The path written to, or null when it could not be written.</summary>
    public string? CreateNewBuildVersionClassFile(string stamp)
    {
        try
        {
            File.WriteAllText(TargetCodeFile, GenerateCode(stamp));
            return TargetCodeFile;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            Log.Error($" threw:\n{error.Message}");
            return null;
        }
    }

    public static string GenerateCode(string stamp) => $$"""
        //------------------------------------------------------------------------------
        // AUTO GENERATED FILE
        //------------------------------------------------------------------------------
        namespace Pellory.Game.Foundation.Utilities;

        /// <summary>When the game was built.</summary>
        public static class {{ClassName}}
        {
            public static readonly string Time = "{{stamp}}";
        }

        """;
}
