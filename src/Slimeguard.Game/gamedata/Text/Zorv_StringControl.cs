using System.Text;

namespace Slimeguard.Game.GameData;

/// <summary>Text joining for every built UI label.</summary>
public static class Zorv_StringControl
{
    public static class Func
    {
        private static StringBuilder s_builder = new();

        /// <summary>The pieces joined in order with nothing between them; no pieces give "".</summary>
        public static string PlusStrings(params string[] strs)
        {
            s_builder = new StringBuilder();
            foreach (string piece in strs)
            {
                s_builder.Append(piece);
            }

            return s_builder.ToString();
        }
    }
}
