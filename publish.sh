#!/usr/bin/env bash
# Makes a folder that runs without .NET: ./publish.sh linux-x64 | win-x64 | osx-arm64
set -eo pipefail
source "$(dirname "$0")/scripts/common.sh"

case $#:$1 in
  1:linux-x64 | 1:win-x64 | 1:osx-arm64) ;;
  *)
    echo "Usage: ./publish.sh linux-x64 | win-x64 | osx-arm64" >&2
    exit 2
    ;;
esac

# The bake runs on this machine, whichever the game is for.
build src/Brontal.Content

folder=$root/artifacts/publish/Brontal-$1
rm -rf "$folder"
dotnet publish "$root/src/Brontal.Desktop" -c Release -r "$1" --self-contained -o "$folder" -v q \
  -p:PublishReadyToRun=true -p:ShipsContent=false
cp -r "$root/artifacts/baked" "$folder/data"
mkdir -p "$folder/licences"
cp "$root"/content/fonts/*LICENSE* "$folder/licences"
echo "$folder"
