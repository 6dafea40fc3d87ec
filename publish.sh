#!/usr/bin/env bash
# publish.sh [OUT_DIR] [RUNTIME...]: self-contained builds of the game, one folder and archive per system, each with the
# third-party notices (the build puts them beside the executable). Without runtimes it builds every system for which the
# window library ships a native part. The builds are plain folders, packed as archives: no installer, app bundle or signature.
set -euo pipefail
cd "$(dirname "$0")"
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1 MSBUILDDISABLENODEREUSE=1

out=$(realpath -m "${1:-out/publish}")
shift $(($# > 0 ? 1 : 0))
runtimes=("$@")
[ ${#runtimes[@]} -gt 0 ] || runtimes=(linux-x64 linux-arm64 win-x64 win-arm64 osx-x64 osx-arm64)

for runtime in "${runtimes[@]}"; do
    folder=$out/norvik-$runtime
    rm -rf "$folder"
    echo "== $runtime"
    dotnet publish src/desktop -c Release -r "$runtime" --self-contained -v q -o "$folder" \
        -p:DebugType=none -p:GenerateDocumentationFile=false
    [ -f "$folder/THIRD-PARTY-NOTICES.md" ] && [ -f "$folder/licences/Inter.txt" ] || { echo "The notices are missing."; exit 1; }
    (cd "$out" && rm -f "norvik-$runtime.tar.gz" && tar -czf "norvik-$runtime.tar.gz" "norvik-$runtime")
done
echo "Published to $out"
