using HttpRequest = Pellory.Engine.Services.WebRequest;

namespace Pellory.Game.Foundation.Utilities;

// One queued request and the callback that it answers.
public sealed partial class WebRequest
{
    /// <summary>A queued request, with the one callback that suits its type.</summary>
    public sealed record Request(HttpRequest request, Request.RequestType type)
    {
        /// <summary>Whether the body is handed on as text, as bytes or as a picture.</summary>
        public enum RequestType
        {
            general,
            bytes,
            texture,
        }

        /// <summary>Told the address, the body as text and whether the request failed.</summary>
        public Action<string, string, bool>? generalAction { get; init; }

        public Action<string, byte[]?, bool>? byteAction { get; init; }

        public Action<string, Texture?, bool>? textureAction { get; init; }

        public bool HasCallback => generalAction is not null || byteAction is not null || textureAction is not null;

        /// <param name="reply">None when the request failed.</param>
        public void Answer(WebReply? reply, Texture? picture)
        {
            bool failed = reply is null;
            generalAction?.Invoke(request.Address, reply?.Text ?? "", failed);
            byteAction?.Invoke(request.Address, reply?.Bytes, failed);
            textureAction?.Invoke(request.Address, picture, failed);
        }
    }
}
