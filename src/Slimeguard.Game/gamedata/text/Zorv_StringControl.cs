using System.Text;

namespace Slimeguard.Game.GameData;

/// <summary>Text joining for every built UI label.</summary>
public static class Zorv_StringControl
{
    public static class Func
    {
        /// <summary>The pieces joined in order with nothing between them; no pieces give "".</summary>
        public static string PlusStrings(params string[] strs)
        {
            var builder = new StringBuilder();
            foreach (string piece in strs)
            {
                builder.Append(piece);
            }

            return builder.ToString();
        }
    }
}
